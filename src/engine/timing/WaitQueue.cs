namespace Overleap.Engine;

/// <summary>The waits of one frame stage, kept in the order they began.</summary>
internal sealed class WaitQueue
{
    private readonly List<Entry> entries = [];

    public IDisposable Add(Wait wait, Action resume)
    {
        var entry = new Entry(wait, resume);
        entries.Add(entry);
        return entry;
    }

    public void Clear() => entries.Clear();

    public void ResumeDue()
    {
        // Waits that begin in this pass belong to the next one.
        for (int i = 0, count = entries.Count; i < count; i++)
            entries[i].ResumeIfDue();
        entries.RemoveAll(static entry => entry.IsOver);
    }

    private sealed class Entry(Wait wait, Action resume) : IDisposable
    {
        // Thirty single-precision sixtieths must count as half a second.
        private const double Tolerance = 1e-6;

        private readonly int dueFrame = Time.FrameCount + wait.Frames;
        private readonly double dueTime = Clock(wait) + wait.Duration - Tolerance;
        private Action? resume = resume;

        public bool IsOver => resume is null;

        public void Dispose() => resume = null;

        public void ResumeIfDue()
        {
            if (resume is not { } action || Time.FrameCount < dueFrame || Clock(wait) < dueTime)
                return;

            try
            {
                if (wait.Condition?.Invoke() == false)
                    return;
                Dispose();
                action();
            }
            catch (Exception exception)
            {
                Dispose();
                Log.Exception(exception);
            }
        }

        private static double Clock(in Wait wait) => wait.IgnoresTimeScale ? Time.UnscaledClock : Time.ScaledClock;
    }
}
