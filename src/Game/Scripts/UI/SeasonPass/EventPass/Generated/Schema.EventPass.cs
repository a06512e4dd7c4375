// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonPass/EventPass/Tables.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The tables of src/Game/Scripts/UI/SeasonPass/EventPass/Tables.jsonc, which load after SmartRace.</summary>
    private static readonly OwnedTables EventPassTables = new(
        "src/Game/Scripts/UI/SeasonPass/EventPass/Tables.jsonc",
        "SmartRace",
        [
            EventPass.Definition,
        ]);
}
