namespace Pemberlux.UI;

/// <summary>Plays the chosen option's animation, after running the previous option's backwards.</summary>
public class TweenSwitch : GraphicSwitch
{
    public TweenAnimation[] tweenAnimations = [];
    public bool lastTweenPlayBackwards = true;

    /// <summary>Set it to have the current sequence played at the next update.</summary>
    public bool play;

    private Sequence? sequence;

    public override int NumOfOptions() => tweenAnimations.Length;

    public override void Switch(int idx)
    {
        if (!Enabled)
            return;

        sequence?.Kill();
        var steps = sequence = new Sequence().WithTarget(this).Paused();
        if (lastTweenPlayBackwards && idx != CurrentIndex && TryGetOption(tweenAnimations, out var last))
            steps.AppendCallback(last.PlayBackwards).AppendInterval(last.duration + last.delay);

        TrySelect(idx);
        if (TryGetOption(tweenAnimations, out var next))
            steps.AppendCallback(next.Play).AppendInterval(next.duration + next.delay);
        steps.Play();
    }

    protected override void OnUpdate()
    {
        if (play)
            sequence?.Play();
        play = false;
    }

    protected override void OnDestroy() => this.KillTweens();
}
