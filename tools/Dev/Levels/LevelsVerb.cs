namespace Dev;

/// <summary>The command line of the level tools. docs/levels.md describes them.</summary>
public static class LevelsVerb
{
    public const string Usage = "[highiq|oneshot] build | check [NAME...] | sheet FILE.png [NAME...] | draw|try|redo|spare NAME... | replay NAME"
        + " | jam draft | campaign [--out FILE.png] [--jobs N] [--effort FACTOR]";

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--out", "--jobs", "--effort");
        if (arguments.Words is ["campaign"])
        {
            using var game = new GameDriver(new DriverOptions());
            return new Campaign(game, Console.Out).Play() ? 0 : 1;
        }

        string picture = arguments.Text("--out") ?? Path.Combine(Repository.Root, "artifacts", "boards.png");
        int jobs = arguments.Value("--jobs", Environment.ProcessorCount);
        LevelCommands CommandsOf(Workshop workshop) => new(workshop, Console.Out)
        {
            Jobs = jobs,
            Effort = (long)(Solver.UsualEffort * arguments.Value("--effort", 1.0)),
        };
        var levels = CommandsOf(Workshop.OfRepository);
        List<LevelCommands> modes = [.. Workshop.Modes.Select(CommandsOf)];
        string[] words = [.. arguments.Words];
        Action command = words switch
        {
            ["check"] => () =>
            {
                levels.Check([]);
                modes.ForEach(mode => mode.Check([]));
            }
            ,
            ["build"] => () =>
            {
                levels.Build();
                modes.ForEach(mode => mode.Build());
            }
            ,
            ["jam", "draft"] => () => JamBuilder.Draft(Repository.Root, jobs, Console.Out),
            [var mode, .. var rest] when Workshop.Modes.Any(workshop => workshop.Mode == mode) =>
                Boards(modes[Workshop.Modes.ToList().FindIndex(workshop => workshop.Mode == mode)], rest, picture),
            _ => Boards(levels, words, picture),
        };
        command();
        return levels.Faults + modes.Sum(mode => mode.Faults) > 0 ? 1 : 0;
    }

    private static Action Boards(LevelCommands levels, string[] words, string picture) => words switch
    {
        ["build"] => levels.Build,
        ["check", .. var names] => () => levels.Check(names),
        ["sheet", var file, .. var names] => () => levels.SaveSheet(names, file),
        ["draw", .. { Length: > 0 } names] => () => levels.Draw(names, picture),
        ["try", .. { Length: > 0 } names] => () => levels.Try(names, picture, afresh: false),
        ["redo", .. { Length: > 0 } names] => () => levels.Try(names, picture, afresh: true),
        ["spare", .. { Length: > 0 } names] => () => levels.ShowSpareHoles(names),
        ["replay", var name] => () => levels.SaveReplay(name, picture),
        _ => throw new UsageException($"usage: levels {Usage}"),
    };
}
