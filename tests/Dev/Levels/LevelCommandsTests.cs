namespace Tests;

/// <summary>The verbs, in a workshop of their own that starts with a copy of the shipped content.</summary>
public sealed class LevelCommandsTests : IDisposable
{
    private const string Boards = """
        board plank; bar -2,0 2,0 red; free -2,5 2,5
        board post; bar 0,2 0,-2 blue; free -2,5 2,5
        """;

    private readonly string root = Directory.CreateTempSubdirectory("vellox-").FullName;

    public LevelCommandsTests()
    {
        string[] folders = ["art", "fonts", "platform", "sound", "tables"];
        foreach (ContentFile file in folders.SelectMany(folder => ContentFiles.Shipped.In(folder, "")))
        {
            File.Copy(file.FullPath, PathOf($"content/{file.RelativePath}"));
        }
        File.WriteAllText(PathOf("design/boards/test.boards"), Boards);
        File.WriteAllText(PathOf("design/plans/NormalLevel.plan"), "2 post hard\n1 plank");
        Assert.Contains("0 faults", Run(levels => levels.Build()));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void What_was_built_passes_the_check_and_stands_in_the_table_in_order()
    {
        Assert.Contains("2 boards, 0 faults", Run(levels => levels.Check([])));

        string[] rows = File.ReadAllLines(PathOf("content/tables/NormalLevel.csv"));
        Assert.StartsWith("Level1,0,\"plank,0,90\"", rows[1]);
        Assert.StartsWith("Level2,1,\"post,1,90\"", rows[2]);
    }

    [Theory]
    [InlineData("design/boards/test.boards", "0,-2 blue", "0,-3 blue", "post: it has no stored solution")]
    [InlineData("design/solutions/post.json", "\"Solution\": \"", "\"Solution\": \"2>3 ", "post: its solution fails")]
    [InlineData("design/solutions/post.json", "\"Games\": 100", "\"Games\": 20", "post: its figures are from 20 games, not 100")]
    [InlineData("content/levels/post.json", "\"order\":2", "\"order\":3", "post: its file in content/ is out of date")]
    [InlineData("content/tables/NormalLevel.csv", "post,1,90", "post,1,5", "NormalLevel: its file in content/ is out of date")]
    [InlineData("design/plans/NormalLevel.plan", "1 plank", "1 plank post", "post: it is planned more than once")]
    public void The_check_names_what_has_been_spoilt(string file, string sound, string spoilt, string fault)
    {
        File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace(sound, spoilt));

        Assert.Contains($"FAULT {fault}", Run(levels => levels.Check(["post"])));
    }

    [Fact]
    public void Late_levels_that_random_moves_win_are_named()
    {
        File.WriteAllText(PathOf("design/plans/NormalLevel.plan"), "21 plank\n22 post");

        Assert.Matches(@"FAULT levels 21-22: random moves win \d+% of their games", Run(levels => levels.Check([])));
    }

    [Theory]
    [InlineData("1 plank\n2 post", "post", @"FAULT level 2: [\d.]+% pass it, a fall from the 9\d\.?\d?% of level 1")]
    [InlineData("1 plank\n2 post", "plank", @"FAULT level 2: 9\d\.?\d?% pass it, more than the [\d.]+% of level 1 before it")]
    [InlineData("1 plank\n2 post hard", "post", null)]
    [InlineData("1 plank\n2 post hard", "plank", @"FAULT level 2 is marked hard, yet 9\d\.?\d?% pass it, more than the [\d.]+% of level 1")]
    public void The_check_holds_the_pass_rate_to_a_steady_fall_that_only_hard_levels_break(string plan, string weak, string? pattern)
    {
        File.WriteAllText(PathOf("design/plans/NormalLevel.plan"), plan);
        string report = PathOf($"design/solutions/{weak}.json");
        File.WriteAllText(report, File.ReadAllText(report).Replace("\"SensibleWins\": 100", "\"SensibleWins\": 40"));

        string output = Run(levels => levels.Check([]));

        Assert.Contains("levels 1-2 pass: ", output);
        if (pattern is null)
        {
            Assert.DoesNotContain("pass it", output);
        }
        else
        {
            Assert.Matches(pattern, output);
        }
    }

    private string PathOf(string file)
    {
        var found = new FileInfo(Path.Combine(root, file));
        found.Directory?.Create();
        return found.FullName;
    }

    private string Run(Action<LevelCommands> command)
    {
        using var output = new StringWriter();
        command(new LevelCommands(new Workshop(root), output) { Jobs = 1 });
        return output.ToString();
    }
}
