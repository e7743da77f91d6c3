using System.Globalization;
using System.Security.Cryptography;

namespace Overleap.Engine;

/// <summary>The 128-bit hash of a bundle's content. Its text form names the bundle's file; zero stands for no bundle.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    private const int Size = 16;

    public bool IsValid => Value != 0;

    public static BundleHash Of(ReadOnlySpan<byte> bytes) => Parse(Convert.ToHexString(SHA256.HashData(bytes), 0, Size));

    /// <summary>Zero for a text that is no hash.</summary>
    public static BundleHash Parse(string? text) =>
        new(UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) ? value : 0);

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
