// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonPass/Tables.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The tables of src/Game/Scripts/UI/SeasonPass/Tables.jsonc, which load after DailyChallenge.</summary>
    private static readonly OwnedTables BattlePassTables = new(
        "src/Game/Scripts/UI/SeasonPass/Tables.jsonc",
        "DailyChallenge",
        [
            BattlePass.Definition,
        ]);
}
