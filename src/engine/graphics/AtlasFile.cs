/*
 * Turns an atlas into one block of binary data and back. The block holds a page count, then for
 * each page its width, height, wrap flag, PNG length and PNG bytes, then a sprite count and the
 * sprites. Nothing in it names a field, so Read and ToBytes must keep the same order and types.
 */
using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>One texture of an atlas, as a PNG file.</summary>
public sealed record AtlasPage(int Width, int Height, bool Wraps, ReadOnlyMemory<byte> Png);

/// <summary>One sprite of an atlas. <paramref name="Texels"/> is measured from the top left of its page.</summary>
public sealed record AtlasSprite(string Name, int Page, Rect Texels, Vector2 Size, Vector2 Pivot, Borders Borders, float PixelsPerUnit);

/// <summary>The stored form of a <see cref="SpriteAtlas"/>.</summary>
public sealed record AtlasFile(IReadOnlyList<AtlasPage> Pages, IReadOnlyList<AtlasSprite> Sprites)
{
    /// <summary>Reads an atlas whose pages stay slices of the given bytes.</summary>
    public static AtlasFile Read(ReadOnlyMemory<byte> bytes)
    {
        // Reads straight from the array behind the bytes where there is one, and copies only
        // otherwise. Pages are cut from the parameter either way.
        var stored = MemoryMarshal.TryGetArray(bytes, out var segment) ? segment : bytes.ToArray();
        using var reader = new BinaryReader(new MemoryStream(stored.Array!, stored.Offset, stored.Count));
        var pages = new AtlasPage[reader.ReadInt32()];
        for (var i = 0; i < pages.Length; i++)
            pages[i] = new AtlasPage(reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean(), Slice(reader.ReadInt32()));

        var sprites = new AtlasSprite[reader.ReadInt32()];
        for (var i = 0; i < sprites.Length; i++)
        {
            // Arguments are evaluated in the order written, named ones included, so moving one
            // changes which stored number it gets.
            sprites[i] = new AtlasSprite(
                reader.ReadString(),
                reader.ReadInt32(),
                Texels: new Rect(Next(), Next(), Next(), Next()),
                Size: new Vector2(Next(), Next()),
                Pivot: new Vector2(Next(), Next()),
                new Borders(Next(), Next(), Next(), Next()),
                PixelsPerUnit: Next());
        }

        return new AtlasFile(pages, sprites);

        float Next() => reader.ReadSingle();

        // Seek skips the PNG and returns the position after it, so taking off the length gives its
        // start. The first page's PNG starts at 17, after the count (4) and its own fields (13);
        // with 100 bytes, Seek returns 117 and the slice begins at 17.
        ReadOnlyMemory<byte> Slice(int length) => bytes.Slice((int)reader.BaseStream.Seek(length, SeekOrigin.Current) - length, length);
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Pages.Count);
        foreach (var page in Pages)
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write(page.Wraps);
            writer.Write(page.Png.Length);
            writer.Write(page.Png.Span);
        }

        writer.Write(Sprites.Count);
        foreach (var (name, page, texels, size, pivot, borders, pixelsPerUnit) in Sprites)
        {
            writer.Write(name);
            writer.Write(page);
            // Follows the order in which Read calls Next.
            Write(texels.X, texels.Y, texels.Width, texels.Height, size.X, size.Y, pivot.X, pivot.Y);
            Write(borders.Left, borders.Bottom, borders.Right, borders.Top, pixelsPerUnit);
        }

        return stream.ToArray();

        void Write(params ReadOnlySpan<float> numbers)
        {
            foreach (var number in numbers)
                writer.Write(number);
        }
    }
}
