/*
 * Computes an HMAC over the UTF-8 bytes of a key and a text, with SHA-256 unless the caller names
 * another digest; an undefined type throws.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Core.Toolkit.HMac;

/// <summary>Keyed digests of text, in lowercase hexadecimal.</summary>
public sealed class HMacService
{
    public const string STRING_FORMAT = "x2";

    public string HMac(string key, string input) => HMac(HMacType.HMAC_SHA_256, key, input);

    public string HMac(HMacType hMacType, string key, string input)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var bytes = Encoding.UTF8.GetBytes(input);
        var digest = hMacType switch
        {
            HMacType.HMAC_MD5 => HMACMD5.HashData(keyBytes, bytes),
            HMacType.HMAC_SHA_256 => HMACSHA256.HashData(keyBytes, bytes),
            HMacType.HMAC_SHA_512 => HMACSHA512.HashData(keyBytes, bytes),
            _ => throw new ArgumentOutOfRangeException(nameof(hMacType)),
        };
        // Two digits for each byte keep leading zeros: 10 becomes "0a", so HMAC_SHA_256 gives 64
        // characters and HMAC_MD5 gives 32.
        return string.Concat(digest.Select(part => part.ToString(STRING_FORMAT)));
    }
}
