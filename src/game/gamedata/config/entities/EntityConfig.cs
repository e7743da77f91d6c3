/// <summary>A kind of piece on the board.</summary>
public class EntityConfig : StaticGameConfig
{
    public GameboardEntityTag tag;

    /// <summary>An effect that carries one of these tags passes the piece by.</summary>
    public string[] effectImmunities = [];

    /// <summary>Rounds until the piece expires; -1 for never.</summary>
    public int lifetime = -1;

    /// <summary>Names the piece's sprites and asset set.</summary>
    public string assetId = "";

    public string generateIcon = "";

    /// <summary>The text key of the piece's help page.</summary>
    public virtual string helpPageContent => id + "_helppage_content";
}

public class EntityConfigAsset : DataAsset<EntityConfig>;
