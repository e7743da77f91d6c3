/// <summary>The waves of a stage, one for each round.</summary>
public class StageWaveConfig : StaticGameConfig, IZidizospreadsheetDeserializeCallbackReceiver
{
    public List<StageWave> waves = [];

    /// <summary>How many of the last waves repeat once the list is used up.</summary>
    public int loopLastXWaves;

    /// <summary>Does nothing: the enemies of a wave's map are counted when the content is built.</summary>
    public override void Initialize()
    {
    }

    public void OnDeserialized() => waves.ForEach(wave => wave.CalculateWaveEnemyCount());
}

public class StageWaveConfigAsset : DataAsset<StageWaveConfig>;
