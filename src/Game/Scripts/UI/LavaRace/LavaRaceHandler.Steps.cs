namespace Game;

// Where the player stands in the race, and what a won level does to it.
public sealed partial class LavaRaceHandler
{
    private const string SpecialLevelsPlayed = "LavaRaceSpecialLevelPlayed";

    private static readonly ConfigValue levelUnlock = new("LavaRaceLevelUnlock");
    private static readonly PerHost<bool> isPlayingSpecialLevel = new();

    /// <summary>The main level from which the race exists.</summary>
    public static int LevelUnlock => levelUnlock.GetInt();

    /// <summary>The level being started is the race's gift level.</summary>
    public static ref bool IsPlayingSpecialLevel => ref isPlayingSpecialLevel.Value;

    private static LavaRaceData Race => SavePackage.Current.lavaRaceData;

    public static bool IsLavaRaceValid() => LavaRaceSettings.LavaRaceEnable && GlobalProperty.CurrentMainLevel >= LevelUnlock;

    public static bool IsInLavaRace() =>
        LavaRaceSettings.LavaRaceEnable && Race is { isActive: true, userStarted: true, completed: false };

    public static bool IsSpecialLevel(int step) => Race.specialRewards.ContainsKey(step);

    public static bool IsNowSpecialLevel() => Race.isActive && IsSpecialLevel(Race.level);

    public static bool IsNextLevelSpecial() => IsSpecialLevel(Race.level + 1);

    /// <summary>Whether there are levels for the gift steps. Without them a gift step is played on a main level.</summary>
    public static bool HasGiftLevels => DatabaseService.Default.GetLevelData(EGameMode.OneShot).Total > 0;

    /// <summary>The race's next step is its gift level, which is played in between the main levels.</summary>
    public static bool IsGiftLevelNext => IsInLavaRace() && IsNextLevelSpecial() && HasGiftLevels;

    /// <summary>Before a level starts: notes whether it is the gift level.</summary>
    public static void MarkSpecialLevel() => IsPlayingSpecialLevel = IsLavaRaceValid() && IsGiftLevelNext;

    /// <summary>A level has been won. In the main mode that is a step of the race, at which some racers drop out.</summary>
    public static void CheckLavaRace(EGameMode mode)
    {
        // A race that reached its last stone waits for its board to finish it: no win goes past the stones.
        if (!IsInLavaRace() || mode != EGameMode.Normal || (LevelNumber > 0 && Race.level >= LevelNumber))
        {
            return;
        }

        Race.IncreaseLevel();
        Race.aiPlayerLeft -= Race.CountAIFailNumber(Race.level);
        Race.Save();

        // Only a step of a running race counts: a won level that merely rests on a gift step is no gift level.
        if (IsNowSpecialLevel())
        {
            var properties = SavePackage.Current.propertyData;
            properties.SetInt(SpecialLevelsPlayed, properties.GetInt(SpecialLevelsPlayed) + 1);
        }
    }

    /// <summary>The one-shot level of the race's next step. It is drawn once, and none comes again until all have.</summary>
    public static int ChooseSpecialLevel()
    {
        var step = Race.level + 1;
        if (Race.specialLevelDict.TryGetValue(step, out var chosen))
        {
            return chosen;
        }

        var total = DatabaseService.Default.GetLevelData(EGameMode.OneShot).Total;
        if (Race.specialLevelRandomized.Count >= total)
        {
            Race.specialLevelRandomized = [];
        }

        chosen = GlobalProperty.GetUniqueRandom(0, total - 1, Race.specialLevelRandomized);
        Log.Info($"Level one shot: {chosen}");
        Log.Info($"Level randomized: {string.Concat(Race.specialLevelRandomized.Select(level => $"{level}, "))}");
        Race.specialLevelDict[step] = chosen;
        Race.specialLevelRandomized.Add(chosen);
        Race.Save();
        return chosen;
    }
}
