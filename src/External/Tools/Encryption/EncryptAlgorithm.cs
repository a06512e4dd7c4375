namespace Pelko.Core.Toolkit.Encryption;

/// <summary>A cipher from text to text.</summary>
public interface EncryptAlgorithm
{
    string Encrypt(string input);

    /// <summary>Throws on text that is no ciphertext; a signed cipher gives null when the signature does not match.</summary>
    string? Decrypt(string input);
}
