using System.Security.Cryptography;
using Newtonsoft.Json;

namespace DataManagement;

/// <summary>The JSON form of a record.</summary>
internal static class SaveJson
{
    // A stored null keeps the constructor's value, so a record's collections are always there.
    private static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    public static string Write<T>(T record) => JsonConvert.SerializeObject(record);

    /// <exception cref="FormatException">The JSON reads, but as a record that the game cannot use.</exception>
    public static T? Read<T>(string json)
    {
        var record = JsonConvert.DeserializeObject<T>(json, Reading);
        return record is SaveData { } read && !read.IsWhole()
            ? throw new FormatException($"The stored {typeof(T).Name} reads, but cannot be used.")
            : record;
    }

    /// <summary>Whether deciphering or reading failed because of what was stored, and not through a fault of ours.</summary>
    public static bool IsDamage(Exception error) =>
        error is FormatException or CryptographicException or JsonException or OverflowException or ArgumentException;
}
