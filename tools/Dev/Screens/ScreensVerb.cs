using System.Diagnostics;
using Platform;

namespace Dev;

/// <summary><c>screens</c>: one picture of every panel, each reached by playing the real game into a real situation.</summary>
public static class ScreensVerb
{
    public const string Usage = "DIR [--only NAME] [--jobs N]";

    private const int FullWidth = 1080;

    /// <summary>The seasonal event is played in its season, so that its countdown shows the days that a player would see.</summary>
    private static readonly DateTime Advent = new(2026, 12, 20, 12, 0, 0);

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--only", "--jobs");
        string folder = arguments.Words is [var path] ? path : throw new UsageException($"screens {Usage}");
        List<Picture> pictures = TakeAll(folder, arguments.Text("--only"), arguments.Value("--jobs", Environment.ProcessorCount), Console.Out);
        return pictures.Exists(picture => picture.Fault is not null) ? 1 : 0;
    }

    /// <summary>
    /// Takes every picture, or those whose names hold <paramref name="only"/>, on that many workers, and reports each as it
    /// comes, what failed with its fault, then the panels that are in none.
    /// </summary>
    public static List<Picture> TakeAll(string folder, string? only, int jobs, TextWriter report)
    {
        Shot[] shots = [.. Shots.All.Where(shot => only is null || shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        Directory.CreateDirectory(folder);

        var watch = Stopwatch.StartNew();
        List<Picture> pictures = [];
        foreach (Picture picture in Workers.Map(shots, jobs, shot => Take(shot, folder)))
        {
            pictures.Add(picture);
            report.WriteLine(picture.Fault is null ? $"{picture.Shot.Name}: {string.Join(", ", picture.Panels)}" : $"{picture.Shot.Name}: FAILED {picture.Fault}");
        }

        string[] missed = only is null ? [.. PanelCensus.Shipped().Panels.Except(pictures.SelectMany(picture => picture.Panels))] : [];
        if (missed.Length > 0)
        {
            report.WriteLine($"in no picture: {string.Join(", ", missed)}");
        }
        int faults = pictures.Count(picture => picture.Fault is not null);
        int panels = pictures.SelectMany(picture => picture.Panels).Distinct().Count();
        report.WriteLine($"screens: {faults} faults, {pictures.Count - faults} of {pictures.Count} pictures, {panels} panels shown, "
            + $"{missed.Length} in none, in {watch.Elapsed.TotalSeconds:0} s");
        return pictures;
    }

    /// <summary>Plays a new player's game into the shot's situation and saves its pictures in the folder.</summary>
    public static Picture Take(Shot shot, string folder)
    {
        var options = new DriverOptions { Prepare = AnswerConsent };
        if (shot.Register is { } register)
        {
            options = options with
            {
                Catalogue = () =>
                {
                    Catalogue catalogue = Content.GameContent.CreateCatalogue();
                    register(catalogue);
                    return catalogue;
                },
            };
        }
        using var game = new GameDriver(shot.Now is { } now ? options with { Now = now } : shot.Seasonal ? options with { Now = Advent } : options);
        try
        {
            if (!shot.Seasonal)
            {
                game.Configure("ChristmasHero_Enable", "false");
                game.Configure("EventHolliday_Enable", "false");
            }

            if (!shot.Mission)
            {
                game.Configure("SeasonMission_Enable", "false");
            }

            if (!shot.Sales)
            {
                game.Configure("HomeSale_LevelStart", "99999");
            }
            shot.Arrange?.Invoke(game);
            new ScriptRunner(game, TextWriter.Null).Run(new StringReader(shot.Script));
            if (shot.Open is { } open)
            {
                game.Host.MakeCurrent();
                open();
            }
            new ScriptRunner(game, TextWriter.Null).Run(new StringReader(shot.After));
            game.Until(() => IsOpen(shot.Panel), seconds: 60, $"{shot.Panel} to open");
            game.Wait(shot.Settle);
            string[] panels = [.. Sight.OpenPanels().Select(panel => panel.Node.Name).Distinct()];
            game.Shot(Path.Combine(folder, $"{shot.Name}.png"));
            if (shot.Full)
            {
                game.Shot(Path.Combine(folder, "full", $"{shot.Name}.png"), FullWidth);
            }
            string[] illegible = [.. Legibility.Faults()];
            game.Quit();
            return new Picture(shot, panels, illegible is [] ? null : string.Join("\n    ", illegible));
        }
        catch (Exception failure)
        {
            game.Shot(Path.Combine(folder, "failed", $"{shot.Name}.png"));
            string message = failure is DriverException or UsageException or IOException ? failure.Message : failure.ToString();
            return new Picture(shot, [], message.ReplaceLineEndings("\n    "));
        }
    }

    private static bool IsOpen(string panel) =>
        Sight.OpenPanels().Exists(open => open.Node.Name == panel || open.GetType().Name == panel);

    // The stand-in's consent form asks once per player, and the pictures are of the game.
    private static void AnswerConsent() => StandIns.Current.Consent.Answer(granted: true);

    /// <param name="Panels">The names of the panels that were open, when it was taken.</param>
    /// <param name="Fault">Why it was not taken, or null.</param>
    public sealed record Picture(Shot Shot, string[] Panels, string? Fault);
}
