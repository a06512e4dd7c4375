/*
 * Reads the levels command line, runs one command and gives the exit code: 0 when all went well, 1
 * when a campaign failed or a fault was found. The campaign word is dealt with first, since it
 * plays through game drivers and needs no LevelCommands. The other words choose an action, which
 * runs only once the whole line has been matched.
 */
namespace Dev;

/// <summary>The command line of the level tools. docs/levels.md describes them.</summary>
public static class LevelsVerb
{
    public const string Usage = "build | check [NAME...] | jam draft | sheet FILE.png [NAME...] | draw|try|redo|spare NAME... | replay NAME | campaign [MODE...]"
        + " [--out FILE.png] [--jobs N] [--effort FACTOR]";

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--out", "--jobs", "--effort");
        if (arguments.Words is ["campaign", .. var only])
        {
            bool isPlayed = true;
            if (only is [] || only.Contains("Normal"))
            {
                // The driver lives until the end of this block, so each campaign has a game of its
                // own, closed before the next one opens.
                using var game = new GameDriver(new DriverOptions());
                isPlayed = new Campaign(game, Console.Out).Play();
            }
            foreach (ModeLevels mode in ModeLevels.All.Where(ModeCampaign.IsPlayedInPacks).Where(mode => only is [] || only.Contains($"{mode.Mode}")))
            {
                using var game = new GameDriver(new DriverOptions());
                // The &= still calls Play after an earlier failure, so one failed campaign does
                // not keep the others from running.
                isPlayed &= new ModeCampaign(game, mode, Console.Out).Play();
            }
            // These modes bring their own way to play. The test for null is what allows the ! on
            // the call below.
            foreach (ModeLevels mode in ModeLevels.All.Where(mode => mode.Campaign is not null).Where(mode => only is [] || only.Contains($"{mode.Mode}")))
            {
                using var game = new GameDriver(new DriverOptions());
                isPlayed &= mode.Campaign!(game, Console.Out);
            }
            return isPlayed ? 0 : 1;
        }

        string picture = arguments.Text("--out") ?? Path.Combine(Repository.Root, "artifacts", "boards.png");
        // The effort is a factor on the solver's usual figure, so 0.5 halves it; the cast drops
        // any fraction.
        var levels = new LevelCommands(Workshop.OfRepository, Console.Out)
        {
            Jobs = arguments.Value("--jobs", Environment.ProcessorCount),
            Effort = (long)(Solver.UsualEffort * arguments.Value("--effort", 1.0)),
        };
        // Words that need names match only when at least one follows, so a bare "draw" ends in the
        // usage message, while a bare "check" is accepted. The sheet takes its file from the words
        // and ignores --out.
        Action command = arguments.Words.ToArray() switch
        {
            ["build"] => levels.Build,
            ["jam", "draft"] => () => JamBuilder.Draft(Repository.Root, levels.Jobs, Console.Out),
            ["check", .. var names] => () => levels.Check(names),
            ["sheet", var file, .. var names] => () => levels.SaveSheet(names, file),
            ["draw", .. { Length: > 0 } names] => () => levels.Draw(names, picture),
            ["try", .. { Length: > 0 } names] => () => levels.Try(names, picture, afresh: false),
            ["redo", .. { Length: > 0 } names] => () => levels.Try(names, picture, afresh: true),
            ["spare", .. { Length: > 0 } names] => () => levels.ShowSpareHoles(names),
            ["replay", var name] => () => levels.SaveReplay(name, picture),
            _ => throw new UsageException($"usage: levels {Usage}"),
        };
        command();
        // Faults grows while the command runs, so it is read afterwards.
        return levels.Faults > 0 ? 1 : 0;
    }
}
