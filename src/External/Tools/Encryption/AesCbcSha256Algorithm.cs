/*
 * Encrypt joins the plain text's SHA-256 digest and the AesCbcAlgorithm output; Decrypt splits
 * them, decrypts, and hashes again to compare.
 */
using Pelko.Core.Toolkit.Hash;

namespace Pelko.Core.Toolkit.Encryption;

/// <summary>AES-CBC signed with the digest of the plain text: "digest.ciphertext".</summary>
public sealed class AesCbcSha256Algorithm(string secretKey, string saltKey) : EncryptAlgorithm
{
    private const string DELIMITER = ".";
    private static readonly char[] DELIMITERS = ['.'];

    private readonly AesCbcAlgorithm aes = new(secretKey, saltKey);
    private readonly HashService hashService = new();

    public string Encrypt(string input) => Signature(input) + DELIMITER + aes.Encrypt(input);

    public string? Decrypt(string input)
    {
        // Neither hexadecimal nor Base64 contains a dot, so the split is unambiguous. Fewer than
        // two non-empty parts give null.
        if (input.Split(DELIMITERS, StringSplitOptions.RemoveEmptyEntries) is not [var signature, var cipherText, ..])
        {
            return null;
        }

        // Malformed ciphertext throws here, before any digest is compared.
        var plain = aes.Decrypt(cipherText);
        return Signature(plain) == signature ? plain : null;
    }

    private string Signature(string text) => hashService.Hash(HashType.SHA_256, text);
}
