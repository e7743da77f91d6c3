using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Counts the enemies on the map of each wave and ships the counts with the waves, so that no map is read for a goal.</summary>
public sealed class WaveCountStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        MapFiles.Source = Resources.Load<TextAsset>;
        build.Assets.Add(Table.Read(build, typeof(StageWaveConfig)).Compile(AddCounts));
    }

    private static void AddCounts(string id, JObject record)
    {
        var list = GameConfigManager.Instance.stageWaveConfig[id]!;
        list.OnDeserialized();
        foreach (var (index, wave) in list.waves.Index().Where(entry => entry.Item.mapData != ""))
        {
            var stated = record.GetValue(nameof(list.waves), StringComparison.OrdinalIgnoreCase)![index]!;
            stated[nameof(wave.mapDataEnemyCount)] = JArray.FromObject(wave.mapDataEnemyCount);
        }
    }
}
