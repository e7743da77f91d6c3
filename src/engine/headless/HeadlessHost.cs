using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>
/// Runs the engine with no window, from clean state, on a clock stepped by hand. Disposing it quits the game and fails if the log
/// holds an error that nobody expected. A test that is failing already reports its own failure first, and the log's after it.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const float DefaultLimitSeconds = 60;

    private static readonly Lazy<AssetArchive> builtResources = new(() => Resources.Read(ContentFolder));

    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private readonly AssetArchive addedAssets = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly int ownThread = Environment.CurrentManagedThreadId;
    private Exception? lastThrown;

    /// <param name="dataFolder">The player's data folder. Without one, a temporary folder serves and is deleted afterwards.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        StaticState.Reset();
        FrameLoop.AdoptThread();
        FrameTask.UsesWorkerThreads = false;
        EngineRandom.Seed(0);
        temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory("overleap-") : null;
        Application.PersistentDataPath = dataFolder ?? temporaryFolder!.FullName;
        Engine.Log.Written += log.Add;
        Resources.Mount(addedAssets);
        AppDomain.CurrentDomain.FirstChanceException += NoteThrown;
    }

    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>The errors so far that no <see cref="ExpectError"/> covers.</summary>
    public IEnumerable<string> UnexpectedErrors => Errors.Where(error => !expectedErrors.Any(error.Contains));

    private static string ContentFolder => Path.Combine(AppContext.BaseDirectory, Resources.FolderName);

    private IEnumerable<string> Errors => log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>A host with the built content. Assets added to it take the place of the content's own.</summary>
    public static HeadlessHost WithContent(string? dataFolder = null)
    {
        var host = new HeadlessHost(dataFolder);
        Application.DataPath = ContentFolder;
        Resources.Mount(builtResources.Value);
        AssetStore.Unmount(host.addedAssets);
        AssetStore.Mount(host.addedAssets);
        return host;
    }

    /// <param name="key">The asset's path and kind, such as "ui/button.template" or "Title.scene".</param>
    public void AddAsset(string key, string text) =>
        AddAsset(new AssetEntry(key[..key.LastIndexOf('.')], key[(key.LastIndexOf('.') + 1)..], text));

    public void AddAsset(AssetEntry entry) => addedAssets.Add(entry);

    /// <summary>Builds an object from template JSON and puts it in the active scene.</summary>
    public SceneObject Spawn(string json)
    {
        var entry = new AssetEntry($"Spawned{addedAssets.Entries.Count()}", Template.Kind, json);
        AddAsset(entry);
        return ((Template)AssetStore.Load(entry)).Instantiate();
    }

    /// <summary>Allows errors that hold this text, and requires at least one.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Forgets the entries so far, errors too, so that a long run does not fill memory with them.</summary>
    public void ClearLog() => log.Clear();

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
            FrameLoop.Step(seconds);
    }

    /// <summary>Steps through this much real time.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float limitSeconds = DefaultLimitSeconds)
    {
        var end = Time.UnscaledClock + limitSeconds;
        while (!condition())
        {
            if (Time.UnscaledClock >= end)
                throw new TimeoutException(
                    $"Still waiting after {limitSeconds} s of game time.\n{string.Join('\n', UnexpectedErrors.Take(3))}");
            Step();
        }
    }

    /// <summary>Steps until the task ends, and passes on its failure.</summary>
    public void Run(Task task, float limitSeconds = DefaultLimitSeconds)
    {
        RunUntil(() => task.IsCompleted, limitSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Run(Task, float)"/>
    public T Run<T>(Task<T> task, float limitSeconds = DefaultLimitSeconds)
    {
        Run((Task)task, limitSeconds);
        return task.Result;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteThrown;
        var failure = IsUnwinding ? lastThrown : null;

        Application.Shutdown();
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        if (Directory.Exists(temporaryFolder?.FullName))
            temporaryFolder.Delete(recursive: true);

        var missing = expectedErrors.Where(text => !Errors.Any(error => error.Contains(text, StringComparison.Ordinal)));
        string[] faults = [.. UnexpectedErrors.Distinct().Take(5), .. missing.Select(text => $"No error held \"{text}\"")];
        if (faults.Length == 0)
            return;

        var logFault = new InvalidOperationException($"The log is not as expected:\n{string.Join('\n', faults)}");
        throw failure is null ? logFault : new AggregateException(failure, logFault);
    }

    /// <summary>Whether this is called on the way out of a failure, from a <c>finally</c> or the end of a <c>using</c>.</summary>
    private static bool IsUnwinding => Marshal.GetExceptionPointers() != 0;

    // The failure that is on its way out when the host is disposed is the last one thrown on the host's thread.
    private void NoteThrown(object? sender, FirstChanceExceptionEventArgs e)
    {
        if (Environment.CurrentManagedThreadId == ownThread)
            lastThrown = e.Exception;
    }
}
