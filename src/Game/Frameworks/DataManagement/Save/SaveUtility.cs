namespace DataManagement;

/// <summary>The records' one way to storage: forwards to the installed handler.</summary>
public sealed class SaveUtility
{
    private static readonly PerHost<SaveUtility> instance = new(() => new SaveUtility());

    public ISaveHandler? saveHandler;

    public static SaveUtility Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    private ISaveHandler Handler => saveHandler ?? throw new InvalidOperationException("The save has not been loaded yet.");

    /// <summary>Removes the key from both stores, whichever handler is installed.</summary>
    public static void Clear(string key)
    {
        Prefs.Delete(key);
        File.Delete(EncryptedSaveService.PathOf(key));
    }

    public void SetHandler(ISaveHandler handler) => saveHandler = handler;

    public bool Save<T>(T data, string key) => Handler.Save(data, key);

    public T? LoadFile<T>(string key) => Handler.LoadFile<T>(key);

    public bool HasSave(string key) => Handler.HasSave(key);

    public void ClearSave(string key) => Handler.ClearSave(key);
}
