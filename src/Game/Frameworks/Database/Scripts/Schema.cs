using System.Reflection;

namespace Database;

/// <summary>
/// Every table of the database but the modes' level tables. The shared ones are listed in the part that `generate` writes
/// into this folder; a table that a mode or an event owns is listed in a part that it writes into the owner's folder, so that
/// a new owner's table touches no shared file.
/// </summary>
public static partial class Schema
{
    /// <summary>Every table, in the order in which they load.</summary>
    public static IReadOnlyList<TableSchema> Tables => AllTables.Value;

    /// <summary>Gathered once the class is set up, as the parts' fields are set in no given order.</summary>
    private static readonly Lazy<IReadOnlyList<TableSchema>> AllTables = new(() => LoadOrder.Join(
        SharedTables,
        typeof(Schema).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(OwnedTables))
            .Select(field => (OwnedTables)field.GetValue(null)!)
            .Select(owned => (owned.Schema, owned.After, owned.Tables)),
        table => table.Name));
}
