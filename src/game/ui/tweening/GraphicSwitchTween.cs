/*
 * Steps a GraphicSwitch through values inside the sequence that the base class builds and plays,
 * with a callback and then a wait for each entry. Enabling plays it if autoplay is set, and
 * disabling kills it uncompleted.
 */
namespace Pemberlux.UI;

/// <summary>Takes a switch through a list of options, holding each for its interval.</summary>
public class GraphicSwitchTween : SequencePlayer
{
    public bool autoplay;
    public GraphicSwitch target = null!;
    public int[] values = [];

    protected override void OnEnable()
    {
        if (autoplay)
            PlayTween();
    }

    protected override void OnDisable() => StopTween(complete: false);

    protected override void AppendSteps(Sequence steps)
    {
        // A mismatch is only logged: the steps are still built, one for each value.
        if (intervals.Length != values.Length)
            Log.Error("GraphicSwitchTween intervals.Length != values.Length");

        foreach (var (i, value) in values.Index())
            steps.AppendCallback(() => target.Switch(value)).AppendInterval(intervals.ElementAtSafe(i));
    }
}
