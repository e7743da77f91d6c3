namespace Overleap.Engine;

/// <summary>What the host tells the game about the running program.</summary>
public static class Application
{
    static Application() => StaticState.OnReset(() =>
    {
        PersistentDataPath = BuildId = "";
        DataPath = AppContext.BaseDirectory;
        IsDevelopmentBuild = IsPaused = IsQuitting = QuitRequested = false;
        Quitting = null;
    });

    /// <summary>The folder for the player's data.</summary>
    public static string PersistentDataPath { get; set; } = "";

    /// <summary>The folder that holds the shipped content.</summary>
    public static string DataPath { get; set; } = AppContext.BaseDirectory;

    /// <summary>Changes whenever the shipped content does.</summary>
    public static string BuildId { get; set; } = "";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then closes and calls <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised once, before any component hears of the quit.</summary>
    public static event Action? Quitting;

    public static void Quit() => QuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        foreach (var component in SceneObject.FindAll<Component>())
            component.Run(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Announces the quit to everyone, and only then disables and destroys every object.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
        foreach (var component in SceneObject.FindAll<Component>())
            component.Run(Hook.Quit);
        Scenes.DestroyEverything();
        Log.Guard(Preferences.Save);
    }
}
