using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>A named set of entries and its file form, which both the built-in resources and the bundles use.</summary>
public sealed class AssetArchive(string name = "")
{
    private const int ChecksumSize = sizeof(uint);

    private readonly OrderedDictionary<string, AssetEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    public string Name => name;

    public IEnumerable<AssetEntry> Entries => entries.Values;

    private static ReadOnlySpan<byte> Signature => "LEAP\x01"u8;

    /// <summary>Adds the entry, in place of any with the same path and kind.</summary>
    public void Add(AssetEntry entry) => entries[entry.Key] = entry;

    public AssetEntry? Find(string key) => entries.GetValueOrDefault(key);

    /// <summary>The same entries give the same bytes, in whatever order they were added.</summary>
    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(name);
        writer.Write(entries.Count);
        foreach (var entry in Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.Write(entry.Path);
            writer.Write(entry.Kind);
            writer.Write(entry.Bytes.Length);
            writer.Write(entry.Bytes.Span);
        }

        writer.Write(Checksum(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>None when the bytes are no archive or are damaged.</summary>
    public static AssetArchive? FromBytes(byte[] bytes)
    {
        if (bytes.Length < Signature.Length + ChecksumSize || !bytes.AsSpan().StartsWith(Signature)
            || Checksum(bytes.AsSpan(..^ChecksumSize)) != BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^ChecksumSize)))
            return null;

        var stream = new MemoryStream(bytes) { Position = Signature.Length };
        using var reader = new BinaryReader(stream);
        var archive = new AssetArchive(reader.ReadString());
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, kind, length) = (reader.ReadString(), reader.ReadString(), reader.ReadInt32());
            archive.Add(new AssetEntry(path, kind, bytes.AsMemory((int)stream.Position, length)));
            stream.Position += length;
        }

        return archive;
    }

    /// <summary>A quick checksum that detects damage, though not tampering.</summary>
    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
            crc = BitOperations.Crc32C(crc, word);
        foreach (var rest in bytes[^(bytes.Length % sizeof(ulong))..])
            crc = BitOperations.Crc32C(crc, rest);
        return crc;
    }
}
