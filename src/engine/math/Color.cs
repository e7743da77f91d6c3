/*
 * Holds a colour as four floats and converts it to and from vectors and hex text. Channels are not
 * clamped when stored, so arithmetic may leave the 0 to 1 range; only ToHex limits them.
 */
using System.Globalization;

namespace Overleap.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector4(Vector4.Lerp(from.ToVector4(), to.ToVector4(), MathEx.Clamp01(t)));

    /// <summary>
    /// Tints channel by channel, alpha included; white leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The result stays white on every failure, since parsed channels are kept apart until all
        // have been read.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length > 4 ? 2 : 1;
        // Starting from ones leaves alpha opaque when the text has only three channels.
        var channels = Vector4.One;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // One digit spans the full range by itself: "#f80" gives 1, 8/15 and 0.
            channels[i] = value / (width == 2 ? 255f : 15f);
        }

        color = FromVector4(channels);
        return true;
    }

    /// <summary>The eight digits RRGGBBAA.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamping comes first because a value beyond 255 would not fit the byte. 0.5 becomes 127.5,
    /// which rounds to 128, or 80 in hex.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(MathEx.Clamp01(channel) * 255);
}
