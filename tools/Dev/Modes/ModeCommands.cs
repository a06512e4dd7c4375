using Content;

namespace Dev;

/// <summary>What the levels verb does with the boards of the side modes, beside the main mode's.</summary>
internal sealed class ModeCommands(string root, TextWriter output, Action<string> fault)
{
    /// <summary>Writes what each mode's sources make, and names nothing stale afterwards.</summary>
    public void Build()
    {
        foreach (ModeLevels mode in ModeLevels.All)
        {
            foreach ((string path, string text) in mode.Build(root, fault, output))
            {
                string file = Path.Combine(root, path);
                if (!File.Exists(file) || File.ReadAllText(file) != text)
                {
                    new FileInfo(file).Directory?.Create();
                    File.WriteAllText(file, text);
                }
            }
        }
    }

    /// <summary>Lints and solves each mode's boards, makes sure that what ships is what the sources make, and wins every level by taps.</summary>
    public void Check()
    {
        foreach (ModeLevels mode in ModeLevels.All)
        {
            var files = mode.Build(root, fault, output);
            foreach ((string path, string text) in files)
            {
                string file = Path.Combine(root, path);
                if (!File.Exists(file) || File.ReadAllText(file) != text)
                {
                    fault($"{path}: out of date: run \"levels build\"");
                }
            }
            Prove(mode);
        }
    }

    /// <param name="only">The names of the modes to draw; all of them when empty.</param>
    public IEnumerable<Func<int, SkiaSharp.SKBitmap>> Pictures(IReadOnlyCollection<string> only) =>
        ModeLevels.All.Where(mode => only.Count == 0 || only.Contains($"{mode.Mode}")).SelectMany(mode => mode.Pictures(root));

    /// <summary>Plays every level of the mode in the real game, one after another, by taps.</summary>
    private void Prove(ModeLevels mode)
    {
        var options = new DriverOptions { Catalogue = () => GameContent.CreateCatalogue(new ContentFiles(Path.Combine(root, "content"))) };
        using var game = new GameDriver(options);

        // The seasonal event's invitation and theme choice, and the season mission's greeting, would come between the levels.
        game.Configure("ChristmasHero_Enable", "false");
        game.Configure("EventHolliday_Enable", "false");
        game.Configure("SeasonMission_Enable", "false");
        game.SetLevel(EGameMode.Normal, 30);
        game.Restart();
        game.Until(() => Situation.IsAtHome, what: "the home screen");
        int levels = mode.Levels, won = 0;
        double longest = 0;
        for (int level = 0; level < levels; level++)
        {
            try
            {
                // From the home screen each time, so that no end panel leads on by itself.
                Controller.Instance.LoadMenuScene();
                game.Until(() => !Controller.Instance.IsGameLoaded(), what: "the level to go");
                game.Escape();
                game.SetLevel(mode.Mode, level + 1);
                bool? isWon = null;
                Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, result, _) => isWon ??= result);
                Controller.Instance.StartLevel(mode.Mode, Controller.Instance.GetCurrentSession(mode.Mode)).Forget();
                double start = game.Seconds;
                mode.Solve(game, null);
                game.Until(() => isWon is not null, seconds: 20, what: "the level to end");
                won += isWon == true ? 1 : 0;
                longest = Math.Max(longest, game.Seconds - start);
                if (isWon != true)
                {
                    fault($"{mode.Mode} level {level + 1}: lost while its solution was being played");
                }
            }
            catch (DriverException failure)
            {
                fault($"{mode.Mode} level {level + 1}: {failure.Message}");
                game.Restart();
                game.Until(() => Situation.IsAtHome, what: "the home screen");
            }
        }
        output.WriteLine($"{mode.Mode}: {won} of {levels} levels won by taps, the longest in {longest:0} s");
    }
}
