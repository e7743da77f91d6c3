/*
 * Switch picks a sprite by CurrentIndex and puts it on the target image, which OnCreate finds
 * through OrOwn.
 */
namespace Pemberlux.UI;

/// <summary>Shows a sprite by option, and hides the image for an option that has none.</summary>
public class SpriteSwitch : GraphicSwitch
{
    public Sprite?[] sprites = [];
    [Serialized] private Image? targetImage;

    public Image? Image
    {
        get => targetImage;
        set => targetImage = value;
    }

    public override int NumOfOptions() => sprites.Length;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx) || !targetImage.IsAlive())
            return;

        targetImage.Sprite = sprites.ElementAtSafe(CurrentIndex);
        // An option without a live sprite disables the image, and a later option that has one
        // enables it again, so Enabled follows the sprite at each switch.
        targetImage.Enabled = targetImage.Sprite.IsAlive();
    }

    public void AddSpriteToList()
    {
        if ((targetImage = OrOwn(targetImage)) is not null)
            sprites = [.. sprites, targetImage.Sprite];
    }

    protected override void OnCreate() => targetImage = OrOwn(targetImage);
}
