/// <summary>Pads a mask so that its window has the shape of the picture inside it.</summary>
public class RectMaskAutoPadding : Component
{
    public RectMask rectMask = null!;
    public Image image = null!;

    /// <summary>Call it after changing the picture. Without a picture the padding stays.</summary>
    public void SetPadding()
    {
        if (image.Sprite is not { Size: var picture })
            return;

        var window = rectMask.RectTransform.Rect.Size;
        var fit = Math.Min(window.X / picture.X, window.Y / picture.Y);
        var spare = Vector2.Max(window - picture * fit, Vector2.Zero) / 2;
        rectMask.Padding = new Padding(spare.X, spare.Y, spare.X, spare.Y);
    }
}
