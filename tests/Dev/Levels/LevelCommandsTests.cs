/*
 * Runs the level commands on a temporary workshop and judges them by their printed output and the
 * files they write. The constructor copies content, writes two boards and a plan, and builds them
 * without faults, so each test starts from a sound state. A test then spoils or replaces a file
 * through PathOf and calls Run again. The test framework makes a new instance for every case, so
 * no case sees the changes of another.
 */
using Content;

namespace Tests;

/// <summary>The verbs, in a workshop of their own that starts with a copy of the shipped content.</summary>
public sealed class LevelCommandsTests : IDisposable
{
    /// <summary>
    /// The names matter: the tests look for them in file names, table rows and fault messages. Both
    /// boards are easy enough that random moves win them, which the test of late levels relies on.
    /// </summary>
    private const string Boards = """
        board plank; bar -2,0 2,0 red; free -2,5 2,5
        board post; bar 0,2 0,-2 blue; free -2,5 2,5
        """;

    private readonly string root = Directory.CreateTempSubdirectory("vellox-").FullName;

    public LevelCommandsTests()
    {
        // The levels folder is not among these, so the board files that the tests find in
        // content/levels come from the build at the end of this constructor.
        string[] folders = ["art", "fonts", "platform", "sound", "tables"];
        foreach (ContentFile file in folders.SelectMany(folder => ContentFiles.Shipped.In(folder, "")))
        {
            File.Copy(file.FullPath, PathOf($"content/{file.RelativePath}"));
        }
        // The workshop holds no boards of the modes that play main boards: their tables start empty, as a new mode's does.
        foreach (ModeDescription mode in GameModes.All.Where(mode => mode.PlaysMainBoards))
        {
            File.WriteAllText(PathOf($"content/tables/{mode.Table}.csv"), LevelRows.Header(mode.Table) + "\n");
        }
        File.WriteAllText(PathOf("design/boards/test.boards"), Boards);
        // Level 2 stands before level 1 on purpose: the table must come out sorted by level
        // number, not in the order of the plan's lines.
        File.WriteAllText(PathOf("design/plans/NormalLevel.plan"), "2 post hard\n1 plank");
        // The build also writes the solutions and reports that later cases edit. If it finds a
        // fault, every test here fails at this point rather than with a misleading message later.
        Assert.Contains("0 faults", Run(levels => levels.Build()));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void What_was_built_passes_the_check_and_stands_in_the_table_in_order()
    {
        Assert.Contains("2 boards, 0 faults", Run(levels => levels.Check([])));

        string[] rows = File.ReadAllLines(PathOf("content/tables/NormalLevel.csv"));
        // Row 0 is the header. The second column counts from 0, so level 1 of the plan has 0
        // there.
        Assert.StartsWith("Level1,0,\"plank,0,90\"", rows[1]);
        Assert.StartsWith("Level2,1,\"post,1,90\"", rows[2]);
    }

    /// <summary>
    /// Each case swaps one piece of text in one file. The sound text must match the written file
    /// exactly, since Replace changes nothing when it finds no match and the expected fault would
    /// then be missing. In the last case post stands on the line of level 1 while level 2 names it
    /// already.
    /// </summary>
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

        // Only post is asked for, yet faults of the NormalLevel table and plan are expected in the
        // output too.
        Assert.Contains($"FAULT {fault}", Run(levels => levels.Check(["post"])));
    }

    [Fact]
    public void Late_levels_that_random_moves_win_are_named()
    {
        File.WriteAllText(PathOf("design/plans/NormalLevel.plan"), "21 plank\n22 post");

        Assert.Matches(@"FAULT levels 21-22: random moves win \d+% of their games", Run(levels => levels.Check([])));
    }

    /// <summary>
    /// The weak board's wins drop from 100 to 40. If that is post at level 2, the pass rate falls
    /// steeply, which is a fault unless the level is marked hard. If it is plank at level 1, level
    /// 2 passes more players than the level before it, which is a fault either way, with its own
    /// wording for a hard level.
    /// </summary>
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

        // This line is expected in all four cases, so the case without a fault cannot pass merely
        // because the check printed nothing. Its "pass: " does not trip the search for "pass it"
        // below.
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

    /// <summary>
    /// A mode that plays the main puzzle's boards keeps the table written for it by hand, which may name the main boards, while
    /// its folder has no plan: the build leaves it, and the check, which compares what the build would write, finds nothing stale.
    /// Once its folder has a plan, the table is the plan's.
    /// </summary>
    [Fact]
    public void A_table_of_a_mode_that_plays_main_boards_is_the_plan_of_its_folder_or_else_kept_as_written()
    {
        const string byHand = "name,Level,Map,Reward\nLevel1,0,\"plank,0,90\",\"Coin,20\"\n";
        string table = PathOf("content/tables/OneShotLevel.csv");
        File.WriteAllText(table, byHand);
        var oneShot = new BoardModeLevels(EGameMode.OneShot, "OneShotLevel");

        // Called directly, the build must return nothing and report no fault, as design/oneshot
        // has no plan yet. The full build after it must then leave the table's text exactly as it
        // was.
        Assert.Empty(oneShot.Build(root, fault => Assert.Fail(fault), TextWriter.Null));
        Assert.Contains("0 faults", Run(levels => levels.Build()));
        Assert.Equal(byHand, File.ReadAllText(table));

        File.WriteAllText(PathOf("design/oneshot/gifts.boards"), "board knot; bar -2,0 2,2 green; free -2,5 2,5");
        File.WriteAllText(PathOf("design/oneshot/OneShotLevel.plan"), "1 knot");
        Assert.Contains("0 faults", Run(levels => levels.Build()));
        // The row written by hand named plank; now it names the new board, with its folder before
        // the name.
        Assert.StartsWith("Level1,0,\"oneshot/knot,", File.ReadAllLines(table)[1]);
    }

    /// <summary>
    /// Creates the missing folders above the file but not the file itself, so callers can copy or
    /// write to the path at once.
    /// </summary>
    private string PathOf(string file)
    {
        var found = new FileInfo(Path.Combine(root, file));
        found.Directory?.Create();
        return found.FullName;
    }

    /// <summary>
    /// Makes a new Workshop and LevelCommands for each call, so a test can edit files between two
    /// runs and the second starts with fresh objects. The writer collects the output that the tests
    /// search.
    /// </summary>
    private string Run(Action<LevelCommands> command)
    {
        using var output = new StringWriter();
        command(new LevelCommands(new Workshop(root), output) { Jobs = 1 });
        return output.ToString();
    }
}
