namespace Overleap.Engine;

/// <summary>A rectangle of a texture, with the measures that place and stretch it.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>Makes a sprite of a whole texture.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, 1, 1), new Vector2(texture.Width, texture.Height))
    {
    }

    public Sprite(Texture texture, Rect uv, Vector2 size)
    {
        Texture = texture;
        Uv = uv;
        Size = size;
    }

    public Texture Texture { get; }

    /// <summary>Where it lies in the texture, from 0 to 1, Y up.</summary>
    public Rect Uv { get; }

    /// <summary>The size it was drawn at, in design pixels, whatever resolution it is stored in.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on its object, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice borders, in design pixels.</summary>
    public Borders Borders { get; init; }

    /// <summary>How many design pixels make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The rectangle it covers round its pivot when drawn at a size.</summary>
    public Rect RectAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
}
