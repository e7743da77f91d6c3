namespace Overleap.Engine;

/// <summary>A white disc with a smooth edge: what particles, trails and lines are drawn with when they name no sprite.</summary>
internal static class DefaultDot
{
    private const int Size = 64;
    private const float Radius = 28f;

    private static Sprite? sprite;

    static DefaultDot() => StaticState.OnReset(() => sprite = null);

    public static Sprite Sprite => sprite ??= Create();

    private static Sprite Create()
    {
        var pixels = new Color[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = Vector2.Distance(new Vector2(i % Size, i / Size), new Vector2((Size - 1) / 2f));
            pixels[i] = Color.White.WithAlpha(Math.Clamp(Radius + 0.5f - distance, 0f, 1f));
        }

        var texture = new Texture(Size, Size);
        texture.SetPixels(pixels);
        return new Sprite(texture);
    }
}
