/// <summary>Reads the labels of a screen as a proofreader would.</summary>
public static class TextFit
{
    public const int SmallestSize = 30;

    public static TheoryData<string> Languages => ["en", "es"];

    /// <summary>Fails if an active label under the root is a raw key, has an unfilled placeholder, is too small or sticks out.</summary>
    public static void AssertReadable(Component root)
    {
        Layout.UpdateNow();
        var labels = root.GetComponentsInChildren<Text>().Where(label => label.Enabled && label.Value.Length > 0).ToList();
        Assert.NotEmpty(labels);
        var faults = labels.Where(label => FindFault(label) is not null)
            .Select(label => $"{label.Transform.Parent?.SceneObject.Name}/{label.SceneObject.Name} \"{label.Value}\" {FindFault(label)}")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static string? FindFault(Text label) => label switch
    {
        LocalizeText { key: var key } when !LocalizationManager.Instance.ContainsKey(key) && key.Any(char.IsLetter) => "has no translation",
        _ when label.Value.Contains('_') => "shows a raw key",
        _ when label.Value.Contains('{') => "has an unfilled placeholder",
        { Overflows: true } => "overflows",
        { ShownFontSize: < SmallestSize } => $"is only {label.ShownFontSize} high",
        _ => null,
    };
}
