namespace Database;

/// <summary>
/// The modes' level tables: each mode's description names its table, and every one has the shape of <see cref="LevelShape"/>.
/// The first modes' tables make their rows in the typed class of their name; a later mode's table makes plain ones, since the
/// game reads a level row by its columns' names.
/// </summary>
public static class LevelSchemas
{
    /// <summary>The level table with that id, or null when no mode names it.</summary>
    public static TableSchema? Find(DatabaseId id) =>
        Schema.NamedLevelTables.FirstOrDefault(schema => schema.Id == id)
        ?? Names.Where(name => DatabaseId.Of(name) == id).Select(name => LevelShape.Of(name, new PlainRow.Factory())).FirstOrDefault();

    /// <summary>The name of every mode's level table, in the order of the modes.</summary>
    public static IEnumerable<string> Names => GameModeData.All.Select(mode => mode.levelTable);
}
