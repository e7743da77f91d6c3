/*
 * Turns the requested step into a fill from 0 to 1 and gives it to whichever of the two images are
 * present.
 */
namespace Pemberlux.UI;

/// <summary>Fills images by the requested index, as a share of <see cref="MaxStep"/>.</summary>
public class FillImageSwitch : GraphicSwitch
{
    public Image? fillImage;
    public Image? slicedFilledImage;
    [Serialized] private int maxStep = 100;

    public int MaxStep
    {
        get => maxStep;
        set => maxStep = value;
    }

    public override int NumOfOptions() => maxStep;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        // The cast avoids integer division: 25 of 100 gives 0.25, not 0.
        var fill = MathEx.Clamp01((float)idx / maxStep);
        fillImage.OrNone()?.FillAmount = fill;
        slicedFilledImage.OrNone()?.FillAmount = fill;
    }
}
