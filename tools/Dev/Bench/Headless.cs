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
}
