/// <summary>Some power-ups of one kind in a wave.</summary>
[Serializable]
public class StageWavePowerupSettings
{
    /// <summary>The id that stands for any available power-up.</summary>
    public const string random = "random";

    public string id = "";
    public int quantity;
}
