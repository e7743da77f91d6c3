/// <summary>What the menu's lists of rows, buttons and icons, and the stage preview, have in common.</summary>
public static class MenuLists
{
    /// <summary>Appends new items, or destroys the last ones, until the list holds <paramref name="count"/>.</summary>
    public static void MatchCount<T>(List<T> items, int count, Func<T> create) where T : Component
    {
        while (items.Count < count)
            items.Add(create());

        foreach (var surplus in items[count..])
            surplus.SceneObject.Destroy();
        items.RemoveRange(count, items.Count - count);
    }

    public static T CreateActive<T>(T template, Transform container) where T : Component
    {
        var item = template.Instantiate(container);
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Each kind of enemy that the stages' waves bring, in the order of first appearance.</summary>
    public static IEnumerable<string> GetEnemyIds(params IEnumerable<StageConfig> stages) =>
        stages.SelectMany(stage => stage.stageWaveConfig?.waves ?? [])
            .SelectMany(wave => wave.GetWaveEnemyCount())
            .Select(enemy => enemy.id)
            .Distinct();
}
