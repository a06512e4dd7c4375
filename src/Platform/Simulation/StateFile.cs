/*
 * Keeps one object in memory and mirrors it to a JSON file, which is read when Value is first used
 * and written when Save is called.
 */
using Newtonsoft.Json;

namespace Platform;

/// <summary>What a stand-in remembers between runs: one JSON file in the data folder, read on first use.</summary>
internal sealed class StateFile<T>(string fileName, Func<T> createFresh) where T : class
{
    private T? value;

    /// <summary>
    /// A missing file, an unreadable one and one that holds a JSON null all end in createFresh.
    /// </summary>
    public T Value => value ??= Read() ?? createFresh();

    public void Save()
    {
        try
        {
            DataFiles.Replace(fileName, JsonConvert.SerializeObject(Value, Formatting.Indented));
        }
        catch (ServiceException error)
        {
            // A failed write costs a warning, and the state lives on in memory.
            Log.Warning(error.Message);
        }
    }

    private T? Read()
    {
        var path = DataFiles.PathOf(fileName);
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{fileName} is unreadable and starts afresh: {error.Message}");
            return null;
        }
    }
}
