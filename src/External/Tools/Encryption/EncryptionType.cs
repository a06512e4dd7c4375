namespace Pelko.Core.Toolkit.Encryption;

/// <summary>The ciphers on offer.</summary>
public enum EncryptionType
{
    AES_CBC_SHA_256 = 0,
    AES_CBC = 1,
}
