namespace Pemberlux.UI;

/// <summary>Plays the chosen option's animation. An index outside the options, stored as -1 when past them, means off.</summary>
public class TweenAnimationsOnOffSwitch : GraphicSwitch
{
    public TweenAnimation[] tweenAnimations = [];
    public bool playBackwardWhenOff = true;
    public bool rewindWhenStop;

    /// <summary>The animation chosen last.</summary>
    private TweenAnimation? target;

    public override int NumOfOptions() => tweenAnimations.Length;

    public override void Switch(int idx)
    {
        if (!Enabled)
            return;

        CurrentIndex = idx;
        if (CurrentIndex >= NumOfOptions())
            CurrentIndex = -1;

        if (TryGetOption(tweenAnimations, out var chosen))
        {
            Stop();
            (target = chosen).PlayForward();
        }
        else if (playBackwardWhenOff)
        {
            target?.PlayBackwards();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Leaves the animation chosen last at its end.</summary>
    public void Stop()
    {
        target?.Stop(rewindWhenStop);
        target?.Complete();
    }

    public void SetDuration(int idx, float d) => tweenAnimations[idx].SetDuration(d);
}
