/*
 * Writes records as encrypted files in the data folder, one per key, and reads them back. Save
 * turns the record into JSON, enciphers it and puts the vector in front; LoadFile cuts the vector
 * off and reverses the steps. Both use the same key, read once at construction.
 */
using System.Security.Cryptography;
using System.Text;

namespace DataManagement;

/// <summary>Stores each record in a file of its own: a random vector, then the AES-128-CBC enciphered JSON.</summary>
public sealed class EncryptedSaveService : ISaveHandler
{
    private const int VectorSize = 16;

    private readonly byte[] secretKey = Encoding.UTF8.GetBytes(SaveSettings.FileKey);

    public static string PathOf(string key) => Path.Combine(Host.Current.DataFolder, key);

    public void ClearSave(string key) => File.Delete(PathOf(key));

    public bool HasSave(string key) => File.Exists(PathOf(key));

    public bool Save<T>(T data, string key)
    {
        using var aes = CreateAes();
        var vector = aes.IV;
        // Written beside the real file and moved over it only when complete, so a write that fails
        // halfway leaves the previous save in place.
        var draft = PathOf(key) + ".new";
        File.WriteAllBytes(draft, [.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(SaveJson.Write(data)), vector)]);
        File.Move(draft, PathOf(key), overwrite: true);
        return true;
    }

    public T? LoadFile<T>(string key)
    {
        if (!HasSave(key))
        {
            return default;
        }

        try
        {
            using var aes = CreateAes();
            var stored = File.ReadAllBytes(PathOf(key)).AsSpan();
            // A file shorter than the vector, say 10 bytes, makes the slice throw an
            // ArgumentException, which IsDamage counts as damage.
            return SaveJson.Read<T>(Encoding.UTF8.GetString(aes.DecryptCbc(stored[VectorSize..], stored[..VectorSize])));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException || SaveJson.IsDamage(error))
        {
            Log.Warning($"[Save] The file \"{key}\" is unreadable ({error.GetType().Name}).");
            return default;
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = secretKey;
        return aes;
    }
}
