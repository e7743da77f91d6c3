namespace Overleap.Engine;

/// <summary>Clips its children, and hits on them, to its rectangle. It is cheaper than a <see cref="Mask"/> but does not rotate.</summary>
public sealed class RectMask : Component
{
    public Padding Padding;

    internal Rect Window
    {
        get
        {
            var window = Padding.Shrink(RectTransform.Rect);
            return new Rect(window.X, window.Y, Math.Max(0, window.Width), Math.Max(0, window.Height));
        }
    }
}
