public static class RenderingUtils
{
    /// <summary>The texture's whole area as a PNG file image.</summary>
    public static byte[] EncodeToPNG(this Texture texture) => texture.EncodePng();
}
