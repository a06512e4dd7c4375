namespace DataManagement;

/// <summary>Where records are stored, each under its own key.</summary>
public interface ISaveHandler
{
    void ClearSave(string key);

    bool Save<T>(T data, string key);

    /// <summary>The stored record, or nothing when the entry is missing or unreadable.</summary>
    T? LoadFile<T>(string key);

    bool HasSave(string key);
}
