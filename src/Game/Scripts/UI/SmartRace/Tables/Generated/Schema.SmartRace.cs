// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SmartRace/Tables/Tables.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The tables of src/Game/Scripts/UI/SmartRace/Tables/Tables.jsonc, which load after Test.</summary>
    private static readonly OwnedTables SmartRaceTables = new(
        "src/Game/Scripts/UI/SmartRace/Tables/Tables.jsonc",
        "Test",
        [
            SmartRace.Definition,
        ]);
}
