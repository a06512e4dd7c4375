namespace Dev;

/// <summary>The command line of the level tools. docs/levels.md describes them.</summary>
public static class LevelsVerb
{
    public const string Usage = "build | check [NAME...] | sheet FILE.png [NAME...] | draw|try|redo|spare NAME... | replay NAME | campaign"
        + " [--out FILE.png] [--jobs N] [--effort FACTOR]";

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args, "--out", "--jobs", "--effort");
        if (arguments.Words is ["campaign"])
        {
            using var game = new GameDriver(new DriverOptions());
            return new Campaign(game, Console.Out).Play() ? 0 : 1;
        }

        string picture = arguments.Text("--out") ?? Path.Combine(Repository.Root, "artifacts", "boards.png");
        var levels = new LevelCommands(Workshop.OfRepository, Console.Out)
        {
            Jobs = arguments.Value("--jobs", Environment.ProcessorCount),
            Effort = (long)(Solver.UsualEffort * arguments.Value("--effort", 1.0)),
        };
        Action command = arguments.Words.ToArray() switch
        {
            ["build"] => levels.Build,
            ["check", .. var names] => () => levels.Check(names),
            ["sheet", var file, .. var names] => () => levels.SaveSheet(names, file),
            ["linesheet", var file] => () => SaveLines(file),
            ["draw", .. { Length: > 0 } names] => () => levels.Draw(names, picture),
            ["try", .. { Length: > 0 } names] => () => levels.Try(names, picture, afresh: false),
            ["redo", .. { Length: > 0 } names] => () => levels.Try(names, picture, afresh: true),
            ["spare", .. { Length: > 0 } names] => () => levels.ShowSpareHoles(names),
            ["replay", var name] => () => levels.SaveReplay(name, picture),
            _ => throw new UsageException($"usage: levels {Usage}"),
        };
        command();
        static void SaveLines(string file)
        {
            var tiles = new OneLineLevels(OneLineWorkshop.OfRepository, Console.Out).Pictures(Workshop.OfRepository.ListContent());
            const int W = 270;
            int h = StrokePicture.HeightFor(W);
            using var sheet = new SkiaSharp.SKBitmap(10 * W, (tiles.Count + 9) / 10 * h);
            using var canvas = new SkiaSharp.SKCanvas(sheet);
            foreach (var (i, tile) in tiles.Index())
            {
                using var bmp = tile(W);
                using var img = SkiaSharp.SKImage.FromBitmap(bmp);
                canvas.DrawImage(img, i % 10 * W, i / 10 * h, SkiaSharp.SKSamplingOptions.Default);
            }
            File.WriteAllBytes(file, sheet.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray());
        }
        return levels.Faults > 0 ? 1 : 0;
    }
}
