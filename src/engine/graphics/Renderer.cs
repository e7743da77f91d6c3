namespace Overleap.Engine;

/// <summary>A drawable in the world that has a material.</summary>
public abstract class Renderer : Drawable
{
    public Material Material = new();
    public BlendMode Blend;

    protected internal sealed override void Draw(DrawList list)
    {
        list.Blend = Blend;
        list.UvOffset = Material.TextureOffset;
        Render(list);
    }

    /// <summary>Adds its shapes, coloured through <see cref="Material.Apply"/>, to a list that is set to take world positions.</summary>
    protected abstract void Render(DrawList list);
}
