using System.Runtime.CompilerServices;

namespace Overleap.Engine;

/// <summary>Engine work that ends in a later frame. Tasks and routines that wait for it go on inside the call that ends it.</summary>
public class Operation
{
    private Action? completed;

    public bool IsDone { get; private set; }

    /// <summary>Runs the action when the operation ends, or at once if it has.</summary>
    public void WhenDone(Action action)
    {
        if (IsDone)
            action();
        else
            completed += action;
    }

    public Awaiter GetAwaiter() => new(this);

    internal void Complete()
    {
        var handlers = completed;
        (IsDone, completed) = (true, null);
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }

    public readonly struct Awaiter(Operation operation) : INotifyCompletion
    {
        public bool IsCompleted => operation.IsDone;

        public void OnCompleted(Action continuation) => operation.WhenDone(continuation);

        public void GetResult()
        {
        }
    }
}
