using System.Text;

namespace DataManagement;

/// <summary>The keys of the save ciphers.</summary>
/// <remarks>They come straight from the Config table: a remote value must never lock players out of their saves.</remarks>
public static class SaveSettings
{
    public static string Secret => Read("SaveSecret", bytes: 32);

    public static string Salt => Read("SaveSalt", bytes: 16);

    public static string FileKey => Read("SaveFileKey", bytes: 16);

    // Checked here so that a bad setting stops start-up, rather than making every entry look damaged.
    private static string Read(string key, int bytes)
    {
        var value = DatabaseService.Default.ConfigTable.Get(key)?.value ?? "";
        return Encoding.UTF8.GetByteCount(value) == bytes
            ? value
            : throw new InvalidOperationException($"The Config row \"{key}\" must hold {bytes} characters.");
    }
}
