/// <summary>The AES key and vector. They are secrets: the environment supplies them in Base64, and no message repeats them.</summary>
public static class CipherSettings
{
    public const string KeyVariable = "OVERLEAP_AES_KEY";
    public const string VectorVariable = "OVERLEAP_AES_IV";
    private const int KeyLength = 32;
    private const int VectorLength = 16;

    internal static byte[] KEY => Read(KeyVariable, KeyLength);
    internal static byte[] IV => Read(VectorVariable, VectorLength);

    private static byte[] Read(string variable, int length)
    {
        var bytes = new byte[length];
        if (Convert.TryFromBase64String(Environment.GetEnvironmentVariable(variable) ?? "", bytes, out var count) && count == length)
            return bytes;

        throw new InvalidOperationException($"The environment variable {variable} must hold {length} bytes in Base64.");
    }
}
