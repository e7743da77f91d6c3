/// <summary>A piece that the player collects by jumping over it.</summary>
public class PowerupConfig : EntityConfig
{
    public PowerupType powerupType;
    public int useCount = 1;

    /// <summary>Whether a wave that asks for a random power-up may draw this one.</summary>
    public bool isAvailable;

    /// <summary>The active item that collecting it gives.</summary>
    public string pairedActiveItemId = "";
}

public class PowerupConfigAsset : DataAsset<PowerupConfig>;
