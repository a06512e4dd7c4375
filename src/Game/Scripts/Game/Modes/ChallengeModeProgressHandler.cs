using System.Globalization;

namespace Game;

/// <summary>Works out a mode's pack progress, afresh each time, from its settings and the player's save.</summary>
public static class ChallengeModeProgressHandler
{
    public const string DataPath = "GameMode/GameModeData_{0}.asset";

    /// <summary>Fails when the mode has no settings asset, or its unlock levels don't parse.</summary>
    public static async Job<ChallengeModeProgress> GetProgress(EGameMode gameMode) => ProgressOf(gameMode, await GameModeData.Load(gameMode));

    /// <summary>The same, in this frame: for whoever must write beside a win, which saves the level in its own frame.</summary>
    public static ChallengeModeProgress GetProgressNow(EGameMode gameMode) =>
        ProgressOf(gameMode, Assets.Load<GameModeData>(GameModeData.KeyOf(gameMode)));

    private static ChallengeModeProgress ProgressOf(EGameMode gameMode, GameModeData mode)
    {
        var saved = SavePackage.Current.playData.GetData(gameMode);
        return new ChallengeModeProgress(
            saved.level, mode.LevelPerTier.GetInt(), saved.currentTier, saved.maxTier,
            isLastLevel: saved.level >= DatabaseService.Default.GetLevelData(gameMode).Total,
            GetLevel(mode.UnlockLevels.GetString()));
    }

    /// <exception cref="FormatException">An entry, or the whole text, is empty or no whole number.</exception>
    public static List<int> GetLevel(string levels) =>
        [.. levels.Split(',').Select(level => int.Parse(level, CultureInfo.InvariantCulture))];
}
