namespace Pemberlux.Cryptography;

/// <summary>The game's cipher, under the name by which the reusable libraries know it.</summary>
public static class Extensions
{
    public static byte[] GetEncrypted(byte[] value) => value.GetEncrypted();

    public static byte[] GetDecrypted(byte[] value) => value.GetDecrypted();

    public static string GetEncrypted(string value) => value.GetEncrypted();

    public static string GetDecrypted(string value) => value.GetDecrypted();
}
