/*
 * Hashes the UTF-8 bytes of a text, with SHA-256 unless the caller names another digest; an
 * undefined type throws.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Core.Toolkit.Hash;

/// <summary>Digests of text, in lowercase hexadecimal.</summary>
public sealed class HashService
{
    public const string STRING_FORMAT = "x2";

    public string Hash(string input) => Hash(HashType.SHA_256, input);

    public string Hash(HashType hashType, string input)
    {
        var bytes = Encoding.UTF8.GetBytes(input);
        var digest = hashType switch
        {
            HashType.MD5 => MD5.HashData(bytes),
            HashType.SHA_256 => SHA256.HashData(bytes),
            HashType.SHA_512 => SHA512.HashData(bytes),
            _ => throw new ArgumentOutOfRangeException(nameof(hashType)),
        };
        // AesCbcSha256Algorithm compares this string exactly, so changing its case or padding
        // would make signed texts already stored decrypt to null.
        return string.Concat(digest.Select(part => part.ToString(STRING_FORMAT)));
    }
}
