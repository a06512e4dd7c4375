using System.Diagnostics;
using Content;

namespace Dev;

/// <summary>
/// A player with every pack of a side mode open plays it from the home screen by taps alone: every level, every chest, until the
/// mode-end panel. Every coin that the levels and the chests promise must have arrived.
/// </summary>
public sealed class ModeCampaign(GameDriver game, ModeLevels mode, TextWriter output)
{
    /// <summary>Past every unlock level of every mode.</summary>
    private const int MainLevel = 80;

    /// <summary>
    /// Only the modes of the challenge list are played in packs; the others' levels come by way of other features. The adventure
    /// is on that list too, but its row leads to its own panel, its previews and prices, and its end panel has no chest: its
    /// <see cref="ModeLevels.Campaign"/> is <see cref="AdventureCampaign"/>.
    /// </summary>
    /// <remarks>Asked before any game has started, so of the mode's description rather than the game's list.</remarks>
    public static bool IsPlayedInPacks(ModeLevels mode) =>
        GameModes.Of(mode.Mode) is { ChallengePlace: not null, InChallengeList: true } && mode.Campaign is null;

    public bool Play()
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        int levels = 0, chests = 0;
        try
        {
            game.Audit();

            // The campaign is about the mode: no sale of the home screen, no ad break and no new season come up between its levels.
            game.Configure("HomeSale_LevelStart", $"{int.MaxValue}");
            game.Configure("AdBreakEnable", "false");
            game.Configure("SeasonMission_Enable", "false");
            game.SetLevel(EGameMode.Normal, MainLevel);
            game.Restart();
            game.Escape();
            int coins = game.Balance(EResource.Coin);
            TapPastOffers("Challenge");
            game.Until<ChallengeModePanel>(seconds: 10);
            TapPastOffers($"Play{mode.Mode}");
            var data = Assets.Load<GameModeData>(GameModeData.KeyOf(mode.Mode));
            int perPack = data.LevelPerTier.GetInt();
            int chestCoins = RewardHandler.GetRewards(data.Rewards.GetString())?.Where(reward => reward.item.resourceType == EResource.Coin).Sum(reward => reward.value) ?? 0;
            int owed = 0;
            var table = DatabaseService.Default.GetLevelData(mode.Mode);
            for (; levels < mode.Levels; levels++)
            {
                // Not Situation.IsPlaying: a mode may take its taps without the main mode's selection.
                int level = levels;
                game.GoOnUntil(() => Situation.IsInRound && Controller.Playing?.Session.Level == level, $"level {levels + 1} of {mode.Mode}");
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

    /// <summary>Closes whatever offers come up over the button first, as a player who wants to play would.</summary>
    private void TapPastOffers(string button)
    {
        for (int scrolls = 0; !Sight.Tappables().Any(node => node.Name == button); scrolls++)
        {
            game.GoOnUntil(() => Sight.Tappables().Any(node => node.Name == button) || Sight.Called(button) is not null, $"the button {button}");
            if (Sight.Tappables().Any(node => node.Name == button) || scrolls > 6)
            {
                break;
            }

            // Its row lies further down the list.
            game.Drag(new Vector2(540, 1400), new Vector2(540, 1100), new Vector2(540, 800));
            game.Wait(0.5);
        }
        for (int tries = 0; ; tries++)
        {
            try
            {
                game.Tap(button);
                return;
            }
            catch (DriverException) when (tries < 3)
            {
                // An offer came up over the button just now.
                game.GoOnUntil(() => Sight.Tappables().Any(node => node.Name == button), $"the button {button}");
            }
        }
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new DriverException(otherwise);
        }
    }
}
