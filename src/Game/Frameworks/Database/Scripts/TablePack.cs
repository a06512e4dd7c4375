namespace DataManagement;

/// <summary>Holds a data table and reads it on the first request. A reading that failed starts afresh on the next.</summary>
public class TablePack<T>(T table) where T : DataTable
{
    private bool isLoaded;

    public T GetTable()
    {
        if (!isLoaded)
        {
            Load();
        }

        return table;
    }

    public void Load()
    {
        isLoaded = false;
        table.Reload();
        isLoaded = true;
    }
}

/// <summary>Holds the level table of one game mode.</summary>
public sealed class GameLevelPack(LevelTable levelTable) : TablePack<LevelTable>(levelTable);

/// <summary>The one copy of a data table that the whole game reads.</summary>
internal static class SharedTable<T> where T : DataTable, new()
{
    private static readonly PerHost<TablePack<T>> pack = new(() => new TablePack<T>(new T()));

    public static TablePack<T> Pack => pack.Value;
    public static T Value => Pack.GetTable();
}
