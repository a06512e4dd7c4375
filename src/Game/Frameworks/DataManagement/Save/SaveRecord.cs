namespace DataManagement;

/// <summary>
/// One record that the save package loads for a live event: its class and its storage key. A key once shipped never changes,
/// since the players' saves hold their records under it.
/// </summary>
public abstract class SaveRecord(string key)
{
    public string Key { get; } = key;

    /// <summary>
    /// Whether the package saves it, clears it and starts it with the others; one that is not saves itself wherever it
    /// changes.
    /// </summary>
    public bool InPackage { get; init; } = true;

    public abstract Type Type { get; }

    /// <summary>The stored record, or a fresh one when there is none.</summary>
    public abstract SaveData Load();
}

/// <inheritdoc cref="SaveRecord"/>
public sealed class SaveRecord<T>(string key) : SaveRecord(key) where T : SaveData, new()
{
    /// <summary>Set on the record once it is loaded or made, such as a key that it keeps in its own fields.</summary>
    public Action<T>? AfterLoading { get; init; }

    public override Type Type => typeof(T);

    public override SaveData Load()
    {
        T record = SavePackage.Load<T>(Key);
        AfterLoading?.Invoke(record);
        return record;
    }
}
