namespace Overleap.Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary, and lets a test act inside any of them.</summary>
public sealed class HookRecorder : Component
{
    static HookRecorder() => StaticState.OnReset(() => (Diary, During) = ([], null));

    public static List<string> Diary { get; private set; } = [];

    public static Action<string>? During { get; set; }

    /// <summary>The entries since the last call.</summary>
    public static string Take()
    {
        var entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        Diary.Add($"{Name}.{hook}");
        During?.Invoke($"{Name}.{hook}");
    }
}
