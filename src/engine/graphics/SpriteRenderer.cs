namespace Overleap.Engine;

/// <summary>How a <see cref="SpriteRenderer"/> sizes its sprite.</summary>
public enum SpriteDrawMode
{
    /// <summary>At the sprite's own size.</summary>
    Simple,

    /// <summary>Stretched to the drawn size, but for its borders.</summary>
    Sliced,

    /// <summary>Repeated over the drawn size, which takes a tiling sprite.</summary>
    Tiled,
}

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, IColored, ISpriteHolder
{
    public SpriteDrawMode DrawMode;
    public bool FlipX;
    public bool FlipY;

    /// <summary>The drawn size in local units, unless the mode is simple.</summary>
    public Vector2 Size = Vector2.One;

    [Serialized]
    public Sprite? Sprite { get; set; }

    [Serialized]
    public Color Color { get; set; } = Color.White;

    protected override void Render(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        list.SetLocalToWorld(Transform.LocalToWorld);
        if (FlipX || FlipY)
            list.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * list.Transform;

        var color = Material.Apply(Color);
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                list.AddSliced(sprite, sprite.RectAt(Size), color, 1 / sprite.PixelsPerUnit);
                break;
            case SpriteDrawMode.Tiled:
                list.AddTiled(sprite, sprite.RectAt(Size), color, 1 / sprite.PixelsPerUnit);
                break;
            default:
                list.AddSprite(sprite, sprite.RectAt(sprite.WorldSize), color);
                break;
        }
    }
}
