/// <summary>An enemy that covers several cells; its first part controls the others.</summary>
public class BossConfig : StaticGameConfig
{
    public List<BossPartsData> partsData = [];
    public BossMovementType bossMovementType;

    /// <summary>Damage to any part goes to the first.</summary>
    public bool shareHpWithController;

    /// <summary>Only the first part has a view.</summary>
    public bool shareSprite;

    /// <summary>The parts move as one rigid shape.</summary>
    public bool singleEntity;

    public BossRotationType customRotationType;
}

public class BossConfigAsset : DataAsset<BossConfig>;
