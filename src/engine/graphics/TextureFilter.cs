namespace Overleap.Engine;

/// <summary>How a texture is sampled when it is not drawn pixel for pixel.</summary>
public enum TextureFilter
{
    Point,
    Smooth,

    /// <summary>Smooth, and read from a halved copy when drawn small, so that fine lines do not shimmer.</summary>
    Mipmapped,
}
