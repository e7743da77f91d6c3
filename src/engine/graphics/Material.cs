namespace Overleap.Engine;

/// <summary>What game code can change about a renderer without touching the colours that its own data and animations set.</summary>
[Serializable]
public sealed class Material : IColored
{
    /// <summary>A second multiplier, by which particles are faded.</summary>
    public Color Tint = Color.White;

    /// <summary>Scrolls a tiling texture, in whole pictures.</summary>
    public Vector2 TextureOffset;

    /// <summary>Is multiplied with the renderer's own colour.</summary>
    [Serialized]
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that a renderer's own colour is drawn in.</summary>
    public Color Apply(Color own) => own * Color * Tint;
}
