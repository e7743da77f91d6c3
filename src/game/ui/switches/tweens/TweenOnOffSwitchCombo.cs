namespace Pemberlux.UI;

/// <summary>Restarts several animations when on. It acts at the next tween update, so only a frame's last request counts.</summary>
public class TweenOnOffSwitchCombo : GraphicSwitch
{
    public TweenAnimation[] targets = [];

    /// <summary>Whether "off" plays the animations backwards; otherwise it rewinds them.</summary>
    public bool playBackwards = true;

    private Sequence? sequence;

    public override int NumOfOptions() => 2;

    public override void Switch(int idx)
    {
        if (!Enabled)
            return;

        sequence?.Kill();
        var steps = sequence = new Sequence().WithTarget(this).Paused();
        TrySelect(idx);
        steps.AppendCallback(() => Drive(on: idx != 0)).Play();
    }

    public void SetDuration(float d) => Array.ForEach(targets, target => target.SetDuration(d));

    private void Drive(bool on)
    {
        foreach (var target in targets)
        {
            if (on)
                target.Restart();
            else if (playBackwards)
                target.PlayBackwards();
            else
                target.Rewind();
        }
    }
}
