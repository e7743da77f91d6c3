/*
 * Checks encryption, compression and the setting of request headers. The cipher reads its key and
 * vector from environment variables, so the constructor sets random ones and Dispose removes them;
 * xUnit creates a new instance for each test case. Results are compared with the platform's own
 * AES or read back through the matching routine.
 */
using System.Security.Cryptography;

public sealed class ByteRoutineTests : IDisposable
{
    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    private readonly byte[] vector = RandomNumberGenerator.GetBytes(16);

    public ByteRoutineTests() => Configure(Convert.ToBase64String(key), Convert.ToBase64String(vector));

    public void Dispose() => Configure(null, null);

    /// <summary>
    /// Padding adds 1 to 16 bytes, so the length is (n / 16 + 1) * 16: 15 bytes fill one block and
    /// 16 need a second.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(15, 16)]
    [InlineData(16, 32)]
    public void The_cipher_text_is_bare_padded_CBC_under_the_configured_key(int plainLength, int cipherLength)
    {
        var plain = RandomNumberGenerator.GetBytes(plainLength);
        using var aes = Aes.Create();

        var cipher = plain.GetEncrypted();

        Assert.Equal(cipherLength, cipher.Length);
        // Decrypting from offset 0 with the platform's defaults, CBC and PKCS7, shows that no
        // vector or header precedes the cipher text.
        Assert.Equal(plain, aes.CreateDecryptor(key, vector).TransformFinalBlock(cipher, 0, cipher.Length));
        Assert.Equal(plain, Pemberlux.Cryptography.Extensions.GetDecrypted(cipher));
    }

    [Fact]
    public void A_text_that_is_no_cipher_text_comes_back_unchanged()
    {
        Assert.Equal("rana ñ", "rana ñ".GetEncrypted().GetDecrypted());
        Assert.Equal("not Base64!", "not Base64!".GetDecrypted());
        // This is valid Base64, but its 3 bytes are not a whole cipher block.
        Assert.Equal("AAAA", "AAAA".GetDecrypted());
    }

    /// <summary>
    /// The cases are an unset variable, valid Base64 of only 5 bytes, and text with characters
    /// outside the Base64 alphabet.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("c2hvcnQ=")]
    [InlineData("no-base-64")]
    public void A_missing_or_malformed_key_is_named_but_not_repeated(string? setting)
    {
        Configure(setting, Convert.ToBase64String(vector));

        // A bad key must throw, even though a text that cannot be decrypted is handed back
        // unchanged.
        var error = Assert.Throws<InvalidOperationException>(() => "AAAA".GetDecrypted());

        Assert.Equal($"The environment variable {CipherSettings.KeyVariable} must hold 32 bytes in Base64.", error.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public async Task Compression_gives_gzip_that_reads_back(int length)
    {
        var plain = RandomNumberGenerator.GetBytes(length);

        var packed = plain.GetCompressed();

        Assert.Equal([0x1F, 0x8B], packed.Take(2));
        Assert.Equal(plain, packed.GetDecompressed());
        Assert.Equal(plain, await packed.GetDecompressedAsync());
    }

    [Fact]
    public void Only_headers_with_a_value_are_set()
    {
        using var request = new HttpRequestMessage { Content = new StringContent("") };

        // Content-Type belongs to the content's headers, so it has to replace the type that
        // StringContent set and must not appear among the request's own.
        request.AddHeaders(new Dictionary<string, string> { ["a"] = "1", ["b"] = "", ["Content-Type"] = "image/png" });

        Assert.Equal("a", Assert.Single(request.Headers).Key);
        Assert.Equal("image/png", request.Content.Headers.ContentType?.MediaType);
    }

    /// <summary>
    /// Passing null removes the variable.
    /// </summary>
    private static void Configure(string? key, string? vector)
    {
        Environment.SetEnvironmentVariable(CipherSettings.KeyVariable, key);
        Environment.SetEnvironmentVariable(CipherSettings.VectorVariable, vector);
    }
}
