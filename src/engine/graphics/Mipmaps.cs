using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>Makes the halved copies of a texture. Averaging premultiplied pixels leaves no dark fringe.</summary>
public static class Mipmaps
{
    /// <summary>How many halved copies are used; the gutters of an atlas keep sprites apart down to the last of them.</summary>
    public const int Levels = 3;

    private const uint EvenBytes = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>Halves a picture in place, leaving the result at the start of the buffer, and gives the new size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(Span<byte> bytes, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var right = width > 1 ? 1 : 0;
        var below = height > 1 ? width : 0;
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var at = 2 * (y * width + x);
                pixels[y * halfWidth + x] = Average(pixels[at], pixels[at + right], pixels[at + below], pixels[at + below + right]);
            }
        }

        return (halfWidth, halfHeight);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time: each has a spare byte above it to carry into.
        var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding;
        var odd = ((a >> 8) & EvenBytes) + ((b >> 8) & EvenBytes) + ((c >> 8) & EvenBytes) + ((d >> 8) & EvenBytes) + Rounding;
        return ((even >> 2) & EvenBytes) | (((odd >> 2) & EvenBytes) << 8);
    }
}
