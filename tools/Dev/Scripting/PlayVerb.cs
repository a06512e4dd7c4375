/*
 * Plays one script on a GameDriver and returns 0 if each line and the closing Quit passed,
 * otherwise 1. Run takes the script from the given path, or from standard input when there is no
 * path or it is "-". Follow turns a DriverException into a printed message and a failed result, so
 * the summary line is written either way.
 */
using System.Diagnostics;

namespace Dev;

/// <summary><c>play</c>: starts the shipped game with no display and follows a script.</summary>
public static class PlayVerb
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--data", "--seed", "--now");
        var defaults = new DriverOptions();
        using TextReader script = arguments.Words is [var path, ..] and not ["-"] ? File.OpenText(path) : Console.In;
        using var game = new GameDriver(defaults with
        {
            DataFolder = arguments.Text("--data"),
            Seed = arguments.Value("--seed", defaults.Seed),
            Now = arguments.Value("--now", defaults.Now),
        });

        var watch = Stopwatch.StartNew();
        var runner = new ScriptRunner(game, Console.Out);
        bool passed = Follow(runner, script, game);
        Console.WriteLine($"play: {(passed ? "ok" : "FAILED")}, {runner.LinesRun} lines, {game.Errors.Count} errors, {game.Frames} frames, "
            + $"{game.Seconds:0.0} s played in {watch.Elapsed.TotalSeconds:0.0} s");
        return passed ? 0 : 1;
    }

    private static bool Follow(ScriptRunner runner, TextReader script, GameDriver game)
    {
        try
        {
            runner.Run(script);
            // Quit stands inside the try, so a DriverException on the way out fails a run whose
            // script lines all passed.
            game.Quit();
            return true;
        }
        catch (DriverException failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
    }
}
