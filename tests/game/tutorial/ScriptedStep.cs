using Pemberlux.Tutorial;

/// <summary>A step whose body a test writes, and which notes in a shared diary when its copies run and are disposed.</summary>
public sealed class ScriptedStep : ConditionStep
{
    private static readonly Dictionary<string, Func<CancellationToken, Task<bool>>> bodies = [];

    static ScriptedStep() => StaticState.OnReset(() =>
    {
        bodies.Clear();
        Diary.Clear();
    });

    /// <summary>A step's name when it runs, and "~" with its name when it is disposed.</summary>
    public static List<string> Diary { get; } = [];

    public static ScriptedStep Of(string name, Func<CancellationToken, Task<bool>> body)
    {
        bodies[name] = body;
        return new ScriptedStep { Name = name };
    }

    public static ScriptedStep Instant(string name, bool passes = true) => Of(name, _ => Task.FromResult(passes));

    public static ScriptedStep Endless(string name) => Until(name, Observable.Never<bool>());

    public static ScriptedStep Until(string name, IObservable<bool> answer) => Of(name, answer.NextAsync);

    public static ScriptedStep Broken(string name) => Of(name, _ => throw new InvalidOperationException(name + " broke"));

    public override Task<bool> RunTask(CancellationTokenSource? source)
    {
        Diary.Add(Name);
        return bodies[Name](StopToken(source));
    }

    public override void Dispose()
    {
        Diary.Add("~" + Name);
        base.Dispose();
    }
}
