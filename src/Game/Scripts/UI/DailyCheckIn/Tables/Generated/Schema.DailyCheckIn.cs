// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The tables of src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc, which load after SeasonMissionTier.</summary>
    private static readonly OwnedTables DailyCheckInTables = new(
        "src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc",
        "SeasonMissionTier",
        [
            DailyCheckIn.Definition,
            Quest.Definition,
            LoyalOffer.Definition,
        ]);
}
