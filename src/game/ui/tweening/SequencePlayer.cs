namespace Pemberlux.UI;

/// <summary>A component that builds a timed sequence afresh for each play.</summary>
public abstract class SequencePlayer : Component
{
    /// <summary>Seconds before the first step.</summary>
    public float delay;

    /// <summary>The waits of the sequence, in seconds.</summary>
    public float[] intervals = [];

    public int loops = 1;
    public LoopType loopType;

    private Sequence? sequence;

    /// <summary>Builds the sequence and leaves it paused.</summary>
    public void PrepareTween()
    {
        sequence = new Sequence();
        AppendSteps(sequence);
        sequence.WithDelay(delay).WithLoops(loops, loopType).WithTarget(this).Pause();
    }

    public void PlayTween()
    {
        StopTween(complete: false);
        PrepareTween();
        sequence!.Play();
    }

    public void PauseTween() => sequence?.Pause();

    public void StopTween(bool complete) => sequence?.Kill(complete);

    protected abstract void AppendSteps(Sequence steps);
}
