/// <summary>
/// Raises callbacks so that a failing one is logged and cannot break the code that raised it. Each form says whether everything ran: a
/// missing callback gives false, and the first handler that fails stops the rest.
/// </summary>
public static class ActionExtensions
{
    public static bool SafeInvoke(this Action? action) => action is not null && Try(action, MessageAndStackTrace);

    /// <summary>
    /// The result of the function is thrown away: true means only that it returned without an
    /// exception, so a function that returns false still gives true here.
    /// </summary>
    public static bool SafeInvoke<TResult>(this Func<TResult>? func) => func is not null && Try(() => func(), MessageAndStackTrace);

    /// <summary>
    /// The forms with typed arguments log the stack trace alone, without the exception's message.
    /// </summary>
    public static bool SafeInvoke<T>(this Action<T>? action, T arg) => action is not null && Try(() => action(arg), StackTrace);

    public static bool SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) =>
        action is not null && Try(() => action(arg1, arg2), StackTrace);

    public static bool SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action is not null && Try(() => action(arg1, arg2, arg3), StackTrace);

    public static bool SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action is not null && Try(() => action(arg1, arg2, arg3, arg4), StackTrace);

    public static bool SafeInvoke(this EventHandler? handlers, object? sender) =>
        handlers is not null && Try(() => handlers(sender, EventArgs.Empty), HandlerError);

    /// <summary>With <paramref name="debug"/> each handler is logged and profiled.</summary>
    public static bool SafeInvoke<TArgs>(this EventHandler<TArgs>? handlers, object? sender, TArgs args, bool debug = false)
    {
        if (handlers is null)
            return false;

        // The handlers run inside one Try, so an exception leaves the loop at once. With A, B and
        // C, where B throws, A and B have run, C has not, and the result is false.
        var succeeded = Try(InvokeEach, error => $"{HandlerError(error)} sender:{sender}");
        // Runs after a failure too, since Try has swallowed the exception. One call is enough for
        // all handlers, because each new sample closes the one before and only the last is still
        // open.
        if (debug)
            ProfilerUtil.ProfilerEndSample();
        return succeeded;

        void InvokeEach()
        {
            // Delegates are immutable, so a handler that subscribes or unsubscribes during the
            // raise does not alter this walk.
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            {
                // Traced before the call, so that the log already names a handler that then fails.
                if (debug)
                    Trace(handler);
                handler(sender, args);
            }
        }
    }

    public static void PrintEventHandlerList(this Delegate? handlers)
    {
        // A null delegate yields an empty list, and a static handler has a null target, which
        // prints as nothing.
        var lines = (handlers?.GetInvocationList() ?? []).Select(handler => $"{handler.Target} {handler.Method.Name}\n");
        Log.Info($"{handlers} info: {string.Concat(lines)}");
    }

    /// <summary>
    /// The description is a function so that its text is built only on failure.
    /// </summary>
    private static bool Try(Action action, Func<Exception, string> describe)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(describe(error));
            return false;
        }
    }

    private static void Trace(Delegate handler)
    {
        ProfilerUtil.ProfilerBeginSample($"{handler} {handler.Target}");
        Log.Info("Invoke " + handler.Target);
    }

    private static string StackTrace(Exception error) => error.StackTrace ?? "";

    private static string MessageAndStackTrace(Exception error) => $"{error.Message} {error.StackTrace}";

    private static string HandlerError(Exception error) => $"Error: {error.Message} \nStackTrace: {error.StackTrace}";
}
