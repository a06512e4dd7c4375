// Written by the developer's tool (`generate`) from src/Game/GameModes/DailyChallenge/Tables/Tables.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The tables of src/Game/GameModes/DailyChallenge/Tables/Tables.jsonc, which load after Store.</summary>
    private static readonly OwnedTables DailyChallengeTables = new(
        "src/Game/GameModes/DailyChallenge/Tables/Tables.jsonc",
        "Store",
        [
            DailyChallenge.Definition,
        ]);
}
