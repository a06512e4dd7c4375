/*
 * Encrypts and decrypts text with a key and an initialization vector fixed at construction. Each
 * call takes its own Aes from CreateAes and disposes it, so calls share just the two byte arrays.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Core.Toolkit.Encryption;

/// <summary>AES-CBC with PKCS #7 padding, written as Base64. The key's length picks AES-128, -192 or -256.</summary>
public sealed class AesCbcAlgorithm(string secretKey, string saltKey) : EncryptAlgorithm
{
    private readonly byte[] key = Encoding.UTF8.GetBytes(secretKey);
    /// <summary>
    /// Must come to 16 bytes in UTF-8, the AES block size, or the CBC calls throw.
    /// </summary>
    private readonly byte[] iv = Encoding.UTF8.GetBytes(saltKey);

    public string Encrypt(string input)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(input), iv));
    }

    public string Decrypt(string input)
    {
        using var aes = CreateAes();
        var plain = aes.DecryptCbc(Convert.FromBase64String(input), iv);
        // A leading byte-order mark is left out of the result, whereas GetString would keep it.
        using var reader = new StreamReader(new MemoryStream(plain), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
