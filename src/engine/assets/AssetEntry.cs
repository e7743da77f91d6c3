using System.Text;
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>The stored form of one asset.</summary>
/// <param name="Path">What content calls the asset, such as "ui/button".</param>
/// <param name="Kind">Chooses the <see cref="AssetLoader"/>, such as "template".</param>
public sealed record AssetEntry(string Path, string Kind, ReadOnlyMemory<byte> Bytes)
{
    public AssetEntry(string path, string kind, string text) : this(path, kind, Encoding.UTF8.GetBytes(text))
    {
    }

    public string Key { get; } = KeyOf(Path, Kind);

    public string Name => NameOf(Path);

    /// <summary>The file that errors name. Only the content build knows it.</summary>
    public string? SourceFile { get; init; }

    public static string KeyOf(string path, string kind) => $"{path}.{kind}";

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public JToken ReadJson() => ContentJson.Parse(Encoding.UTF8.GetString(Bytes.Span), SourceFile ?? Key);
}
