/// <summary>
/// Fills arrays of switches, labels and images by index; an index outside the array is ignored. A switch without a value keeps its
/// state, while a label or an image without one is hidden.
/// </summary>
public static class UIGraphicUtils
{
    public static void SetSwitchValues(GraphicSwitch[]? switches, bool[]? values)
    {
        // Runs over the values, so switches beyond them keep their state. A null array makes the
        // comparison false and nothing runs.
        for (var i = 0; i < values?.Length; i++)
            SetSwitchValue(switches, values[i], i);
    }

    public static void SetSwitchValue(GraphicSwitch[]? switches, bool value, int idx) => At(switches, idx)?.Switch(value);

    public static void SetSwitchValues(GraphicSwitch[]? switches, int[]? values)
    {
        for (var i = 0; i < values?.Length; i++)
            SetSwitchValue(switches, values[i], i);
    }

    public static void SetSwitchValue(GraphicSwitch[]? switches, int value, int idx) => At(switches, idx)?.Switch(value);

    public static void SetTexts(Text[]? labels, string?[]? values)
    {
        // Runs over the labels, not the values, so that leftovers are hidden: with three labels
        // and one text, the last two are disabled.
        for (var i = 0; i < labels?.Length; i++)
        {
            if (i < values?.Length)
                SetText(labels, values[i], i);
            else
                At(labels, i)?.Enabled = false;
        }
    }

    public static void SetText(Text[]? labels, string? value, int idx)
    {
        if (At(labels, idx) is not { } label)
            return;

        // An empty text is stored even when hiding, so the old one cannot reappear if the label is
        // enabled elsewhere.
        label.Value = value ?? "";
        label.Enabled = !string.IsNullOrEmpty(value);
    }

    public static void SetSprites(Image[]? images, Sprite?[]? sprites)
    {
        // As with labels, images beyond the sprites are hidden, and null sprites hide them all.
        for (var i = 0; i < images?.Length; i++)
        {
            if (i < sprites?.Length)
                SetSprite(images, sprites[i], i);
            else
                At(images, i)?.Enabled = false;
        }
    }

    public static void SetSprite(Image[]? images, Sprite? sprite, int idx)
    {
        if (At(images, idx) is not { } image)
            return;

        image.Sprite = sprite;
        // Showing a sprite again also enables an image that an earlier null had hidden.
        image.Enabled = sprite is not null;
    }

    /// <summary>
    /// Null for a null array, an index out of range or an empty slot, so one null check in each
    /// caller covers all three.
    /// </summary>
    private static T? At<T>(T[]? elements, int idx) where T : Component => idx >= 0 && idx < elements?.Length ? elements[idx] : null;
}
