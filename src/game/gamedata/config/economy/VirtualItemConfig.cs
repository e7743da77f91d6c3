/// <summary>Something that can be granted to the player.</summary>
public class VirtualItemConfig : StaticGameConfig
{
    public VirtualItemType type;

    /// <summary>By <see cref="type"/>: a currency key, a gacha id, the contents of a bundle or a perk id.</summary>
    public string metadataId = "";

    public BigInteger quantity;

    static VirtualItemConfig() => ValueReaders.Register(token => token.Read<BigIntegerWrapper>().Value);
}

public class VirtualItemConfigAsset : DataAsset<VirtualItemConfig>;
