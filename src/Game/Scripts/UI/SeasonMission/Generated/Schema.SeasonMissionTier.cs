// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonMission/Tables.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The tables of src/Game/Scripts/UI/SeasonMission/Tables.jsonc, which load after ChainOffer.</summary>
    private static readonly OwnedTables SeasonMissionTierTables = new(
        "src/Game/Scripts/UI/SeasonMission/Tables.jsonc",
        "ChainOffer",
        [
            SeasonMissionTier.Definition,
        ]);
}
