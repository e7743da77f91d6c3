using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>One run of the content build. The same sources give the same bytes.</summary>
public sealed class ContentBuild(string sourceFolder, string cacheFolder)
{
    /// <summary>Each phase runs only if those before it found no fault, so that one mistake is reported once.</summary>
    private readonly IContentStep[][] phases =
    [
        [
            new ArtStep(),
            new JsonStep("scenes", SceneAsset.Kind),
            new JsonStep("templates", Template.Kind),
            new JsonStep("data", DataObject.Kind),
            new FontStep(),
            new SoundStep(),
        ],
        [new TableStep(), new TextStep(), new AssetSetStep()],
        [new ReferenceCheck()],
        [new MapStep(), new LoadCheck()],
        [new WaveCountStep()],
        [new EntityCheck(), new EffectCheck(), new StageCheck(), new AssetSetCheck(), new TextKeyCheck()],
        [new ViewCheck(), new VisualEffectCheck()],
        [new PackStep()],
    ];

    private readonly List<string> errors = [];

    public string SourceFolder => sourceFolder;

    /// <summary>Every asset made so far.</summary>
    public AssetArchive Assets { get; } = new();

    /// <summary>For each entry's key, the keys of the entries it refers to. It is complete after the load check.</summary>
    public Dictionary<string, SortedSet<string>> References { get; } = [];

    /// <summary>The files to write, by name. They are written only if the whole build succeeds.</summary>
    public Dictionary<string, byte[]> Output { get; } = [];

    public IReadOnlyList<string> Errors => errors;

    public void Run(string outputFolder)
    {
        StaticState.Reset();
        TypeCatalog.Include(System.Reflection.Assembly.Load("Overleap.Game"));
        Resources.Mount(Assets);
        AssetStore.Referred += NoteReference;
        Log.Written += FailOnError;
        foreach (var phase in phases.TakeWhile(_ => errors.Count == 0))
            ForEach(phase, step => step.Run(this));

        if (errors.Count > 0)
            return;

        Directory.CreateDirectory(outputFolder);
        foreach (var (name, bytes) in Output)
            AtomicFile.Write(Path.Combine(outputFolder, name), stream => stream.Write(bytes));
    }

    /// <summary>The matching files in a folder of the content and below it, in a fixed order.</summary>
    public IEnumerable<SourceFile> Files(string folder, string pattern = "*.json")
    {
        var root = Path.Combine(sourceFolder, folder);
        return (Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [])
            .Select(file => new SourceFile(file, Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')))
            .OrderBy(file => file.AssetPath, StringComparer.Ordinal);
    }

    public void Add(AssetEntry entry)
    {
        if (Assets.Find(entry.Key) is { } earlier)
            throw new ContentException($"{entry.SourceFile}: \"{entry.Path}\" is already defined by {earlier.SourceFile}");
        Assets.Add(entry);
    }

    public void Fail(string message)
    {
        if (!errors.Contains(message))
            errors.Add(message);
    }

    /// <summary>Notes the fault of each item that has one, and goes on to the next.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
        {
            try
            {
                action(item);
            }
            catch (ContentException exception)
            {
                Fail(exception.Message);
            }
        }
    }

    /// <summary>Makes something slow, unless an earlier build made it from the same inputs. Safe on any thread.</summary>
    public byte[] Cached(IEnumerable<string> inputs, Func<byte[]> make)
    {
        var file = Path.Combine(cacheFolder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', inputs)))));
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        var bytes = make();
        Directory.CreateDirectory(cacheFolder);
        lock (errors)
            AtomicFile.Write(file, stream => stream.Write(bytes));
        return bytes;
    }

    /// <summary>The checks run the game's own code, which logs its faults instead of throwing them.</summary>
    private void FailOnError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Fail(entry.Message);
    }

    private void NoteReference(string referrer, string target)
    {
        References.TryAdd(referrer, new SortedSet<string>(StringComparer.Ordinal));
        References[referrer].Add(target);
    }
}

/// <summary>A file of the content.</summary>
/// <param name="AssetPath">Its path below the folder that was searched, without the extension.</param>
public sealed record SourceFile(string FullPath, string AssetPath)
{
    public string ReadText() => File.ReadAllText(FullPath);

    public JToken ReadJson() => ContentJson.Parse(ReadText(), FullPath);
}
