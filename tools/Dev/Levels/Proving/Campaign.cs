using System.Diagnostics;

namespace Dev;

/// <summary>
/// A new player who wins every level in one sitting, by taps alone, and neither buys nor uses a booster. After the mode-end
/// panel come a few random levels.
/// </summary>
public sealed class Campaign(GameDriver game, TextWriter output)
{
    /// <summary>Any run of this many levels must pay for the dearest booster.</summary>
    private const int LevelsPerBooster = 10;

    private const int RandomLevels = 3;

    /// <summary>The balance of coins at the start, and after each level.</summary>
    private readonly List<int> coins = [0];

    private int rounds;

    private static int Levels => DatabaseService.Default.GetLevelData(EGameMode.Normal).Total;

    private static int DearestBooster => Enum.GetValues<EBooster>()
        .SelectMany(booster => DatabaseService.Default.BoosterTable.GetBooster(booster)?.Methods ?? [])
        .Where(price => price.Method == EPaymentMethod.Coin).Max(price => price.Amount);

    /// <summary>False, after saying why, if the player did not get through.</summary>
    public bool Play()
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        try
        {
            game.Audit();
            PlayTheTable();
            PlayOnAtRandom();
            CheckMeans();
            PlayTheChristmasLevels();
        }
        catch (DriverException fault)
        {
            output.WriteLine(failure = fault.Message);
        }
        output.WriteLine($"campaign: {(failure is null ? "ok" : "FAILED")}, {coins.Count - 1} levels, {rounds} rounds with the random ones, "
            + $"{coins[^1]} coins, {game.Seconds / 60:0} game minutes in {watch.Elapsed.TotalSeconds:0} s");
        return failure is null;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new DriverException(otherwise);
        }
    }

    private void PlayTheTable()
    {
        GoOnToRound();
        for (int level = 0; level < Levels; level++)
        {
            Require(Controller.Playing?.Session.Level == level, $"Level {level + 1} did not follow level {level}.");
            Win();
            coins.Add(game.Balance(EResource.Coin));
        }
        game.Until<ModeEndPanel>(seconds: 5);
        output.WriteLine(game.Look());
    }

    private void PlayOnAtRandom()
    {
        game.Tap("Random");
        // The mode-end panel is still closing, and the level it deals has yet to be built.
        game.GoOnUntil(() => Situation.IsPlaying, "a random level");
        for (int played = 0; played < RandomLevels; played++)
        {
            int before = game.Balance(EResource.Coin);
            Require(Controller.Playing is { Session.isRandomLevel: true }, "No random level followed the last.");
            Win();
            Require(game.Balance(EResource.Coin) > before, "A random level paid nothing.");
        }

        game.Restart();
        game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
        game.Tap("Play");
        GoOnToRound();
        Require(Controller.Playing is { Session.isRandomLevel: true }, "The home screen did not deal a random level.");
        Require(GlobalProperty.CurrentMainLevel == Levels + 1, "Random levels moved the player's progress.");
    }

    /// <summary>The Christmas event's levels, each started from its chapter map, as a player past the main table plays them.</summary>
    private void PlayTheChristmasLevels()
    {
        if (!ChristmasSettings.ChristmasHeroEnable)
        {
            return;
        }

        int levels = DatabaseService.Default.GetLevelData(EGameMode.Christmas).Total;
        Controller.Instance.LoadMenuScene();
        game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
        game.Tap("ChristmasEvent");
        for (int level = 0; level < levels; level++)
        {
            // The story comes first, once; the win panel leads back here, where the home screen's offers may come over it.
            string stage = $"ChristmasStage{level + 1}";
            game.GoOnUntil(() => game.Shows<ChristmasHeroPanel>() && !game.Shows<ChristmasIntroPanel>(), "the chapter map");
            game.Wait(1);
            for (int tries = 0; !Situation.IsPlaying; tries++)
            {
                // An offer that comes up late may take the tap that was meant for the stage.
                Require(tries < 3, $"Christmas level {level + 1} did not start from its stage.");
                game.GoOnUntil(() => Sight.Tappables().Any(node => node.Name == stage), $"the stage of Christmas level {level + 1}");
                game.Tap(stage);
                game.RunUntil(() => Situation.IsPlaying, 15);
            }
            Require(Controller.Playing?.Session is { GameMode: EGameMode.Christmas } session && session.Level == level,
                $"Christmas level {level + 1} did not follow level {level}.");
            for (int left = ((ChallengeGameController)Controller.Playing!).TotalRounds; left > 0; left--, rounds++)
            {
                game.Solve();
                game.Until(() => !Situation.IsInRound, seconds: 5, "the round to end");
                if (left > 1)
                {
                    game.GoOnUntil(() => Situation.IsPlaying, "the next round");
                }
            }
        }

        game.GoOnUntil(() => game.Shows<ChristmasHeroPanel>(), "the chapter map");
        Require(game.Save.specialEventData.isNoelLevelCompleted, "Thirty Christmas wins did not complete the event.");
        output.WriteLine($"{levels} Christmas levels won; the event closes at {game.Save.specialEventData.noelCloseDate:u}.");
    }

    /// <summary>From a level's first round to the next level's, or to the mode-end panel.</summary>
    private void Win()
    {
        for (int left = ((ChallengeGameController)Controller.Playing!).TotalRounds; left > 0; left--, rounds++)
        {
            game.Solve();
            game.Until(() => !Situation.IsInRound, seconds: 5, "the round to end");
            GoOnToRound();
        }
    }

    private void GoOnToRound() => game.GoOnUntil(() => Situation.IsPlaying || game.Shows<ModeEndPanel>(), "the next round");

    private void CheckMeans()
    {
        Require(game.Save.progressData.TotalPurchase == 0, "Something was bought.");
        int[] earnings = [.. coins.Zip(coins.Skip(LevelsPerBooster), (before, after) => after - before)];
        if (earnings is not [])
        {
            output.WriteLine($"{LevelsPerBooster} levels pay {earnings.Min()} to {earnings.Max()} coins; the dearest booster costs {DearestBooster}.");
            Require(earnings.Min() >= DearestBooster, "Boosters are out of the reach of a player who buys nothing.");
        }
    }
}
