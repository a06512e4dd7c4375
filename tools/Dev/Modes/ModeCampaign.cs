using System.Diagnostics;

namespace Dev;

/// <summary>
/// A player with every pack of a side mode open plays it from the home screen by taps alone: every level, every chest, until the
/// mode-end panel. Every coin that the levels and the chests promise must have arrived.
/// </summary>
public sealed class ModeCampaign(GameDriver game, ModeLevels mode, TextWriter output)
{
    /// <summary>Past every unlock level of every mode.</summary>
    private const int MainLevel = 200;

    public bool Play()
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        int levels = 0, chests = 0;
        try
        {
            game.Audit();
            game.SetLevel(EGameMode.Normal, MainLevel);
            game.Restart();
            game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
            int coins = game.Balance(EResource.Coin);
            game.Tap("Challenge");
            game.Until<ChallengeModePanel>(seconds: 10);
            game.GoOnUntil(() => Sight.Called($"Play{mode.Mode}") is not null, $"the play button of {mode.Mode}");
            game.Tap($"Play{mode.Mode}");
            var data = Assets.Load<GameModeData>(GameModeData.KeyOf(mode.Mode));
            int perPack = data.LevelPerTier.GetInt();
            int chestCoins = RewardHandler.GetRewards(data.Rewards.GetString())?.Where(reward => reward.item.resourceType == EResource.Coin).Sum(reward => reward.value) ?? 0;
            int owed = 0;
            var table = DatabaseService.Default.GetLevelData(mode.Mode);
            for (; levels < mode.Levels; levels++)
            {
                game.GoOnUntil(() => Situation.IsPlaying, $"level {levels + 1} of {mode.Mode}");
                Require(Controller.Playing?.Session.Level == levels, $"{mode.Mode} level {levels + 1} did not follow level {levels}.");
                owed += RewardHandler.GetRewards(table.GetLevel(levels)!.Rewards)?.Where(reward => reward.item.resourceType == EResource.Coin).Sum(reward => reward.value) ?? 0;
                mode.Solve(game, null);
                if ((levels + 1) % perPack == 0)
                {
                    (chests, owed) = (chests + 1, owed + chestCoins);
                }
                game.Until(() => game.Shows<ChallengeEndGamePanel>(), seconds: 20, "the end panel");
            }
            game.GoOnUntil(() => game.Shows<ModeEndPanel>(), "the mode-end panel");
            Require(game.Balance(EResource.Coin) == coins + owed,
                $"The levels and chests of {mode.Mode} promised {owed} coins, and {game.Balance(EResource.Coin) - coins} arrived.");
        }
        catch (DriverException fault)
        {
            output.WriteLine(failure = fault.Message);
        }
        output.WriteLine($"campaign of {mode.Mode}: {(failure is null ? "ok" : "FAILED")}, {levels} levels, {chests} chests, "
            + $"{game.Seconds / 60:0} game minutes in {watch.Elapsed.TotalSeconds:0} s");
        return failure is null;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new DriverException(otherwise);
        }
    }
}
