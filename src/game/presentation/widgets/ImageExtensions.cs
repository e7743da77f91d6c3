public static class ImageExtensions
{
    /// <summary>Shows a sprite, or nothing for none: an enabled image without a sprite is a block of colour.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite.IsAlive());
}
