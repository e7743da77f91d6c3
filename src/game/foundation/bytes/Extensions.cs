using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// AES and gzip over whole byte arrays. The cipher is the format of encrypted bundles: AES-256 in CBC mode with one fixed vector and no
/// tag, so it hides content but does not detect tampering.
/// </summary>
public static class Extensions
{
    // For no input the compressing stream writes nothing at all, which is not valid gzip.
    private const string EmptyGzipMember = "1F8B08000000000000FF03000000000000000000";

    public static byte[] GetEncrypted(this byte[] value)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(value, CipherSettings.IV);
    }

    public static byte[] GetDecrypted(this byte[] value)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(value, CipherSettings.IV);
    }

    /// <summary>The cipher text of the text's UTF-8 bytes, in Base64.</summary>
    public static string GetEncrypted(this string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value).GetEncrypted());

    /// <summary>The plain text, or the input itself when it is not a cipher text.</summary>
    public static string GetDecrypted(this string value)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(value).GetDecrypted());
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return value;
        }
    }

    public static byte[] GetCompressed(this byte[] value)
    {
        if (value.Length == 0)
            return Convert.FromHexString(EmptyGzipMember);

        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(value);
        return output.ToArray();
    }

    public static byte[] GetDecompressed(this byte[] value)
    {
        using var gzip = new GZipStream(new MemoryStream(value), CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output);
        return output.ToArray();
    }

    public static async Task<byte[]> GetDecompressedAsync(this byte[] value)
    {
        using var gzip = new GZipStream(new MemoryStream(value), CompressionMode.Decompress);
        using var output = new MemoryStream();
        await gzip.CopyToAsync(output).ConfigureAwait(false);
        return output.ToArray();
    }

    /// <summary>Sets every header that has a value. One that describes the body goes to the request's content, so set that first.</summary>
    public static void AddHeaders(this HttpRequestMessage request, IReadOnlyDictionary<string, string>? headers)
    {
        if (headers is null)
            return;

        foreach (var (name, value) in headers)
        {
            if (value.IsNotNullOrEmpty() && !TrySetHeader(request.Headers, name, value) && request.Content is { } content)
                TrySetHeader(content.Headers, name, value);
        }
    }

    private static bool TrySetHeader(System.Net.Http.Headers.HttpHeaders headers, string name, string value)
    {
        if (headers.NonValidated.Contains(name))
            headers.Remove(name);
        return headers.TryAddWithoutValidation(name, value);
    }

    private static Aes CreateAes()
    {
        var key = CipherSettings.KEY;
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
