namespace Overleap.Engine;

/// <summary>A piece of content that is loaded once and shared by everything that refers to it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>What content calls it, such as "ui/panel". Empty for an asset made in code or written inline.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>The assets that come inside this one, such as an atlas's sprites. Content calls each "path/name".</summary>
    public virtual IEnumerable<Asset> SubAssets => [];
}
