namespace Database;

/// <summary>
/// The tables that one mode or one event owns, as `generate` writes them from the schema file in its folder into a part of
/// <see cref="Schema"/> beside it: they load after the table named by <paramref name="After"/>, or after all others.
/// </summary>
public sealed record OwnedTables(string Schema, string? After, IReadOnlyList<TableSchema> Tables);
