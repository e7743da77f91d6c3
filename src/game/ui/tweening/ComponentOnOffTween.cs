namespace Pemberlux.UI;

/// <summary>Flips a component's enabled flag after each interval.</summary>
public class ComponentOnOffTween : SequencePlayer
{
    public Component target = null!;

    protected override void AppendSteps(Sequence steps)
    {
        foreach (var interval in intervals)
            steps.AppendInterval(interval).AppendCallback(() => target.Enabled = !target.Enabled);
    }
}
