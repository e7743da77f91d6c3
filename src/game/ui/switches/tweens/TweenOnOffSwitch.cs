/*
 * Switch plays, reverses or stops a single animation by index, while OnEnable ties the completion
 * of its tween to the index.
 */
namespace Pemberlux.UI;

/// <summary>Plays one animation forwards when on. When that completes, the index reads 0 again.</summary>
public class TweenOnOffSwitch : GraphicSwitch
{
    public TweenAnimation target = null!;
    public bool playBackwardWhenOff = true;
    public bool rewindWhenStop;

    public override int NumOfOptions() => 2;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        if (idx != 0)
            target.PlayForward();
        else if (playBackwardWhenOff)
            target.PlayBackwards();
        else
            Stop();
    }

    public void Stop() => target.Stop(rewindWhenStop);

    public void SetDuration(float d) => target.SetDuration(d);

    /// <summary>
    /// Only the index is set and Switch is not called, so this reset doesn't itself play the
    /// animation backwards.
    /// </summary>
    protected override void OnEnable() => target.Tween?.OnComplete(() => CurrentIndex = 0);
}
