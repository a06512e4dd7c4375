using Pelko.Core.Toolkit.Encryption;

namespace DataManagement;

/// <summary>Stores each record in the preferences as Base64 of its AES-256-CBC enciphered JSON.</summary>
public sealed class PlayerPrefSaveService(string secret, string salt) : ISaveHandler
{
    public EncryptAlgorithm Encryptor { get; } = new AesCbcAlgorithm(secret, salt);

    /// <summary>The keys under which this run kept unreadable entries.</summary>
    public List<string> KeptAside { get; } = [];

    public void ClearSave(string key) => Prefs.Delete(key);

    public bool HasSave(string key) => Prefs.Has(key);

    public bool Save<T>(T data, string key)
    {
        Prefs.SetString(key, Encryptor.Encrypt(SaveJson.Write(data)));
        return true;
    }

    public T? LoadFile<T>(string key)
    {
        if (!Prefs.Holds(key))
        {
            return default;
        }
        if (!Prefs.HasString(key))
        {
            // A number, a null or a list: never written by the game, and the record it replaced is lost.
            KeepAside(key, "it holds no text; it starts afresh");
            return default;
        }

        var entry = Prefs.GetString(key);
        if (entry.Length == 0)
        {
            return default;
        }

        try
        {
            var record = SaveJson.Read<T>(Encryptor.Decrypt(entry) ?? "");
            if (record is SaveData read && read.DropUnusable())
            {
                KeepAside(key, "parts of it are unusable and are left out");
            }
            return record;
        }
        catch (Exception error) when (SaveJson.IsDamage(error))
        {
            KeepAside(key, $"{error.GetType().Name}; it starts afresh");
            return default;
        }
    }

    private void KeepAside(string key, string reason)
    {
        var sideKey = SetAside(key);
        KeptAside.Add(sideKey);
        Log.Warning($"[Save] \"{key}\" is unreadable ({reason}); kept as \"{sideKey}\".", always: true);
    }

    // The entry may hold purchases and the next save overwrites it. Copies from earlier mishaps stay as well.
    private static string SetAside(string key)
    {
        var sideKey = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{key}.unreadable.{number}")
            .First(candidate => !Prefs.Holds(candidate) || Prefs.Same(candidate, key));
        Prefs.Copy(key, sideKey);
        return sideKey;
    }
}
