using System.Diagnostics;

namespace Dev;

/// <summary>How much faster than real time the game plays with no display, as tests and the monkey play it.</summary>
internal static class Headless
{
    private const int Levels = 8;

    /// <summary>A new player's first levels, start-up included.</summary>
    public static double Speed()
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameDriver(new DriverOptions());
        for (int level = 0; level < Levels; level++)
        {
            game.GoOnUntil(() => Situation.IsPlaying, "the next round");
            game.Solve();
            game.Until(() => !Situation.IsInRound, seconds: 5, "the round to end");
        }
        return game.Seconds / watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The seconds that the way home from a main level's win panel is held for when no frame takes any time at all: its waits
    /// alone, the second time, on the virtual clock.
    /// </summary>
    public static double WayHomeFromWin()
    {
        const int Level = 20;
        using var game = new GameDriver(new DriverOptions());
        game.Configure("HomeSale_LevelStart", "99999");
        game.Give(EResource.RemoveAdToken, 1);
        game.SetLevel(EGameMode.Normal, Level);
        double seconds = 0;
        for (int time = 0; time < 2; time++)
        {
            game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
            game.Wait(8);
            game.Escape();
            Vector2 home = Visits.WinToHomeButton(game, Level);
            double start = game.Seconds;
            Visits.TapHome(game, home);
            seconds = game.Seconds - start;
            game.SetLevel(EGameMode.Normal, Level);
        }
        return seconds;
    }
}
