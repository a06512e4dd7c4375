/*
 * Checks digests, keyed digests, signed AES encryption and gzip compression against known outputs
 * or by a round trip. Each test builds its own service objects, so none depends on another.
 */
using Pelko.Core.Toolkit.Compression;
using Pelko.Core.Toolkit.Encryption;
using Pelko.Core.Toolkit.Hash;
using Pelko.Core.Toolkit.HMac;

namespace Tests;

/// <summary>The expected values were made with openssl and gzip.</summary>
public class ToolkitTests
{
    private const string Key = "0123456789abcdef";

    [Theory]
    [InlineData(HashType.MD5, HMacType.HMAC_MD5, 32, "a6fe881cecd3fb76", "65ae502e8336d6c5")]
    [InlineData(HashType.SHA_256, HMacType.HMAC_SHA_256, 64, "d0b3cba71f725563", "0de42f254e5a58a6")]
    [InlineData(HashType.SHA_512, HMacType.HMAC_SHA_512, 128, "a12f53f3220ab854", "8d66c7ca4724f831")]
    public void Digests_are_the_standard_ones(HashType hash, HMacType hmac, int digits, string hashStart, string hmacStart)
    {
        // The lookahead pins the first sixteen digits, and the rest of the pattern pins lower-case
        // hex and the full length. The tripled braces put literal braces around the number, so MD5
        // is matched with [0-9a-f]{32}.
        Assert.Matches($"^(?={hashStart})[0-9a-f]{{{digits}}}$", new HashService().Hash(hash, "bolt"));
        Assert.Matches($"^(?={hmacStart})[0-9a-f]{{{digits}}}$", new HMacService().HMac(hmac, "key", "bolt"));
    }

    [Fact]
    public void The_signed_cipher_refuses_a_changed_signature()
    {
        var cipher = new AesCbcSha256Algorithm(Key, Key);
        var signed = cipher.Encrypt("bolt");

        Assert.Equal("bolt", cipher.Decrypt(signed));
        // A refusal comes back as null and not as an exception, for an altered text as for one
        // that was never signed.
        Assert.Null(cipher.Decrypt("x" + signed[1..]));
        Assert.Null(cipher.Decrypt("unsigned"));
    }

    [Fact]
    public void Compression_reads_gzip_and_its_own_output()
    {
        var service = new CompressService();

        Assert.Equal("bolt é", service.Decompress("H4sIAAAAAAAAA0vKzylROLwSAJtL6LcHAAAA"));
        Assert.All(["", "é", new string('x', 9000)], text => Assert.Equal(text, service.Decompress(service.Compress(text))));
    }
}
