using System.Collections;

/// <summary>A routine that can be restarted, and that tells whether it runs and when it has finished.</summary>
public class RoutineWrapper(Component owner, Func<IEnumerator> getEnumerator)
{
    /// <summary>Makes a fresh routine for each start.</summary>
    public Func<IEnumerator> getEnumerator = getEnumerator;

    /// <summary>What the routine yielded last.</summary>
    public object? returnValue;

    private Routine? routineHandle;

    /// <summary>Raised when the routine runs to its end, but not when it is stopped.</summary>
    public event Action<RoutineWrapper>? RoutineFinished;

    public bool running { get; set; }

    public void StartRoutine()
    {
        StopRoutine();
        if (owner.IsActiveAndEnabled)
            routineHandle = owner.StartRoutine(Run());
    }

    public void StopRoutine()
    {
        if (routineHandle is not null)
            owner.StopRoutine(routineHandle);
        routineHandle = null;
        running = false;
    }

    private IEnumerator Run()
    {
        running = true;
        var inner = getEnumerator();
        while (inner.MoveNext())
        {
            returnValue = inner.Current;
            yield return returnValue;
        }

        running = false;
        RoutineFinished.SafeInvoke(this);
    }
}
