namespace Pemberlux.UI;

/// <summary>Shows the chosen option's canvas group and hides the others.</summary>
public class CanvasGroupSwitch : CanvasGroupFadeSwitch
{
    public override int NumOfOptions() => canvasGroups.Length;

    public override void Switch(int idx)
    {
        TrySelect(idx);
        for (var i = 0; i < canvasGroups.Length; i++)
        {
            if (canvasGroups[i].OrNone() is { } group)
                SetShown(group, i == CurrentIndex);
        }
    }

    /// <summary>Showing always fades in from nothing, even a group that was shown.</summary>
    protected void SetShown(CanvasGroup group, bool shown)
    {
        group.KillTweens(complete: true);
        if (shown && fade)
        {
            group.Alpha = 0;
            group.TweenAlpha(1f, fadeInDuration).WithDelay(fadeInDelay).OnComplete(() => SetInput(group, true, true));
            return;
        }

        SetInput(group, shown, shown);
        if (fade)
            group.TweenAlpha(0f, fadeOutDuration).WithDelay(fadeOutDelay);
        else
            group.Alpha = shown ? 1 : 0;
    }
}
