using System.Collections;

namespace Overleap.Engine;

/// <summary>
/// An enumerator that the frame loop steps. It may yield none (one frame), a <see cref="Wait"/>, another enumerator, an
/// <see cref="Operation"/> or a task. It is done when it ends, fails or is stopped.
/// </summary>
public sealed class Routine : Operation
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Action advance;
    private IDisposable? pendingWait;

    internal Routine(IEnumerator steps)
    {
        stack.Push(steps);
        advance = Advance;
    }

    public void Stop()
    {
        pendingWait?.Dispose();
        stack.Clear();
        Complete();
    }

    internal void Advance()
    {
        try
        {
            while (stack.TryPeek(out var steps))
            {
                var hasMore = steps.MoveNext();
                if (IsDone)
                    return;
                if (!hasMore)
                    stack.Pop();
                else if (BeginWaitingFor(steps.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    /// <returns>False when there is nothing to wait for and the routine can go straight on.</returns>
    private bool BeginWaitingFor(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            case Operation { IsDone: true }:
                return false;
            case Wait { Condition: { } condition } wait:
                if (condition())
                    return false;
                pendingWait = FrameLoop.Schedule(wait with { Condition = () => HoldsOrEndsRoutine(condition) }, advance);
                return true;
            case Operation operation:
                operation.WhenDone(advance);
                return true;
            case Task task:
                task.Forget();
                if (task.IsCompleted)
                    return false;
                pendingWait = FrameLoop.Schedule(Wait.Until(() => task.IsCompleted), advance);
                return true;
            default:
                pendingWait = FrameLoop.Schedule(yielded as Wait? ?? Wait.NextFrame, advance);
                return true;
        }
    }

    private bool HoldsOrEndsRoutine(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch
        {
            Stop();
            throw;
        }
    }
}
