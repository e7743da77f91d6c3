public static class ImageUtil
{
    /// <summary>Recolours an image and leaves its alpha as it is.</summary>
    public static void SetColor(this Image image, Color color) => image.Color = color.WithAlpha(image.Color.A);
}
