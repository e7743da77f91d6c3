namespace Overleap.Engine;

/// <summary>A colour as a graphics device takes it: four bytes, with red, green and blue multiplied by alpha.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color, BlendMode blend = BlendMode.Normal)
    {
        var clamped = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One);
        var alpha = clamped.W * byte.MaxValue;
        var bytes = clamped * alpha + new Vector4(0.5f);

        // A premultiplied colour without alpha hides nothing and so is added: both blend modes can share a draw call.
        return new PackedColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, blend == BlendMode.Additive ? (byte)0 : (byte)(alpha + 0.5f));
    }

    public Color ToColor() => A == 0 ? Color.Clear : new Color((float)R / A, (float)G / A, (float)B / A, A / 255f);
}
