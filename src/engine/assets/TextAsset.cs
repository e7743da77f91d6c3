/*
 * Keeps a view of the entry's bytes and decodes them as UTF-8 on each read of Text, so frequent
 * readers should hold the string.
 */
using System.Text;

namespace Overleap.Engine;

/// <summary>A file's content as it stands.</summary>
public sealed class TextAsset(ReadOnlyMemory<byte> bytes) : Asset
{
    public const string Kind = "text";

    public ReadOnlyMemory<byte> Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes.Span);

    private sealed class Loader() : AssetLoader(TextAsset.Kind, typeof(TextAsset))
    {
        public override Asset Load(AssetEntry entry) => new TextAsset(entry.Bytes);
    }
}
