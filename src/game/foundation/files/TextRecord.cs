using System.Formats.Nrbf;
using System.Runtime.Serialization;

/// <summary>An [MS-NRBF] record stream whose root is one text: the container of the save file.</summary>
public static class TextRecord
{
    private const int RootId = 1;
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    public static byte[] Encode(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, new System.Text.UTF8Encoding());
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(HeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Reads the text without creating any type that the bytes name.</summary>
    /// <exception cref="SerializationException">The bytes are malformed or cut off, or their root is no text.</exception>
    public static string Decode(byte[] bytes)
    {
        try
        {
            return ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(new MemoryStream(bytes))).Value;
        }
        catch (Exception error)
        {
            // The decoder rejects bad input with many kinds of error. The bytes are in memory, so none of them is an I/O failure.
            throw new SerializationException("Not a record stream that holds a text.", error);
        }
    }
}
