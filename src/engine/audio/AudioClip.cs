/*
 * Holds a sound as raw samples and defines its stored form. Encode writes a four-byte sample rate
 * followed by the samples, and Loader splits an entry at that same point, so the two must change
 * together.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>A sound of one channel.</summary>
/// <param name="pcm">Signed 16-bit little-endian samples.</param>
public sealed class AudioClip(int sampleRate, ReadOnlyMemory<byte> pcm) : Asset
{
    public const string Kind = "sound";

    public int SampleRate => sampleRate;

    public ReadOnlyMemory<byte> Pcm => pcm;

    /// <summary>
    /// Reinterprets the bytes in place, without copying them.
    /// </summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(pcm.Span);

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / sampleRate;

    /// <summary>The stored form of samples that run from -1 to 1.</summary>
    public static byte[] Encode(int sampleRate, ReadOnlySpan<float> samples)
    {
        var bytes = new byte[sizeof(int) + samples.Length * sizeof(short)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, sampleRate);
        var stored = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(sizeof(int)));
        // Clamping first keeps the cast in range: 1 gives 32767, -1 gives -32767, and 1.5 is
        // stored just as 1 is.
        for (var i = 0; i < samples.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return bytes;
    }

    private sealed class Loader() : AssetLoader(AudioClip.Kind, typeof(AudioClip))
    {
        public override Asset Load(AssetEntry entry) =>
            new AudioClip(BinaryPrimitives.ReadInt32LittleEndian(entry.Bytes.Span), entry.Bytes[sizeof(int)..]);
    }
}
