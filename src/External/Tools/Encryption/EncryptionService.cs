/*
 * Picks a cipher by type, builds it from the two keys and runs it for one call. The overloads
 * without a type use AES_CBC and the others go through Require, so no cipher or key is kept
 * between calls.
 */
namespace Pelko.Core.Toolkit.Encryption;

/// <summary>Makes ciphers, or applies one once.</summary>
public sealed class EncryptionService
{
    /// <summary>Null for an unknown type.</summary>
    public EncryptAlgorithm? CreateEncryptAlgorithm(EncryptionType encryptionType, string secretKey, string saltKey) =>
        encryptionType switch
        {
            EncryptionType.AES_CBC => new AesCbcAlgorithm(secretKey, saltKey),
            EncryptionType.AES_CBC_SHA_256 => new AesCbcSha256Algorithm(secretKey, saltKey),
            _ => null,
        };

    public string Encrypt(EncryptionType encryptionType, string secretKey, string saltKey, string input) =>
        Require(encryptionType, secretKey, saltKey).Encrypt(input);

    public string? Decrypt(EncryptionType encryptionType, string secretKey, string saltKey, string input) =>
        Require(encryptionType, secretKey, saltKey).Decrypt(input);

    /// <summary>
    /// The default is AES_CBC, though the enum's zero value is AES_CBC_SHA_256. Text must be
    /// decrypted with the type that encrypted it: the signed form's dot is not Base64, so plain
    /// AES_CBC throws on it.
    /// </summary>
    public string Encrypt(string secretKey, string saltKey, string input) =>
        Encrypt(EncryptionType.AES_CBC, secretKey, saltKey, input);

    public string? Decrypt(string secretKey, string saltKey, string input) =>
        Decrypt(EncryptionType.AES_CBC, secretKey, saltKey, input);

    private EncryptAlgorithm Require(EncryptionType encryptionType, string secretKey, string saltKey) =>
        CreateEncryptAlgorithm(encryptionType, secretKey, saltKey)
            ?? throw new ArgumentOutOfRangeException(nameof(encryptionType));
}
