/// <summary>A big integer in a form that asset data can store.</summary>
[Serializable]
public class BigIntegerWrapper
{
    /// <summary>The value in two's complement, least significant byte first. Changes after the first read are not seen.</summary>
    public byte[]? bytes;

    private BigInteger? bigInteger;

    // In content the value is a plain number.
    static BigIntegerWrapper() => ValueReaders.Register(token => BigInteger.TryParse(token.ToString(), out var value)
        ? new BigIntegerWrapper(value)
        : throw token.Error("expected a whole number"));

    public BigIntegerWrapper()
    {
    }

    public BigIntegerWrapper(BigInteger value) => bytes = value.ToByteArray();

    public BigIntegerWrapper(byte[]? bytes) => this.bytes = bytes;

    public BigInteger Value => (bigInteger ??= bytes is { Length: > 0 } ? new BigInteger(bytes) : null) ?? BigInteger.Zero;

    public static implicit operator BigInteger(BigIntegerWrapper wrapper) => wrapper.Value;

    public override string ToString() => Value.ToString();
}
