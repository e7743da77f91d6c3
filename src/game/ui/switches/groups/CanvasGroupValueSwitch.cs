/*
 * Switch looks up one settings record and applies it to each live group, either at once or through
 * a tween that restores input when it completes.
 */
namespace Pemberlux.UI;

/// <summary>Gives all of its canvas groups the chosen option's settings.</summary>
public class CanvasGroupValueSwitch : CanvasGroupFadeSwitch
{
    public CanvasGroupValue[] values = [];

    public override int NumOfOptions() => values.Length;

    public override void Switch(int idx)
    {
        TrySelect(idx);
        if (!TryGetOption(values, out var value))
            return;

        foreach (var group in PresentGroups)
            Apply(group, value);
    }

    /// <summary>A group takes no input while it fades.</summary>
    private void Apply(CanvasGroup group, CanvasGroupValue value)
    {
        // Ends the earlier tween before new values are written, so that two tweens don't drive one
        // group's alpha.
        group.KillTweens(complete: true);
        group.Enabled = value.enable;
        if (fade)
        {
            SetInput(group, false, false);
            // The fade-in time and delay serve even when alpha falls; the fade-out fields are not
            // read here.
            group.TweenAlpha(value.alpha, fadeInDuration).WithDelay(fadeInDelay).OnComplete(TakeInput);
            return;
        }

        group.Alpha = value.alpha;
        TakeInput();

        void TakeInput() => SetInput(group, value.interactable, value.blocksRaycasts);
    }
}

[Serializable]
public class CanvasGroupValue
{
    public bool enable;
    public float alpha;
    public bool interactable;
    public bool blocksRaycasts;
}
