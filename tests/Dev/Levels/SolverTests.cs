/*
 * Checks the solver and what rests on it: the proof that replays a solution, the sandbox that
 * boards are tried in, the simulated players, the spare holes and the driver's Solve in a running
 * game. The early tests compile a board from text and study it; a solution is then replayed by
 * Proof, which gives a null Failure when the board is won. The last two tests work in a live game
 * instead and read the current map.
 */
using Game.Level;

namespace Tests;

public sealed class SolverTests
{
    /// <summary>
    /// The four bar ends take the indices 0 to 3 and the free holes 4 and 5, which the moves of the
    /// sandbox test count on.
    /// </summary>
    private const string TwoBars = "bar -4,2 -1,2 red; bar 1,2 4,2 blue; free -2,5 2,5";

    [Fact]
    public void A_board_with_too_few_holes_has_no_solution()
    {
        // Three bolts hold the bar and one hole is free, so after the first move two bolts still
        // hold it.
        BoardStudy study = Study("bar -3,0 0,0 3,0 red; free 0,5");

        Assert.Null(study.Report);
        Assert.Contains("no solution", Assert.Single(study.Faults).Problem);
    }

    /// <summary>
    /// The same board with two more holes, both locked. Were they counted, there would be a hole
    /// for each of the three bolts.
    /// </summary>
    [Fact]
    public void A_locked_hole_is_never_counted_on() => Assert.Null(Study("bar -3,0 0,0 3,0 red; free 0,5; locked -3,5 3,5").Report);

    [Fact]
    public void A_solution_is_won_in_the_real_game_and_a_spoilt_one_is_not()
    {
        LevelMapSO level = BoardCompiler.Compile(TwoBars);
        BoardReport report = new BoardStudy(level, ContentFiles.Shipped).Solve(null).Report!;

        Assert.Null(Proof.Of(level, report.Moves, 60, ContentFiles.Shipped).Failure);
        // The same moves fail for two separate reasons: without the last one a plate stays up, and
        // with a limit of 3 instead of 60 time runs out.
        Assert.Contains("plates are left", Proof.Of(level, [.. report.Moves.SkipLast(1)], 60, ContentFiles.Shipped).Failure);
        Assert.Contains("lost to the clock", Proof.Of(level, report.Moves, 3, ContentFiles.Shipped).Failure);
    }

    /// <summary>
    /// Paired cases differ only in their number, such as bomb 3 and bomb 2, and so pin the limit
    /// between solvable and not. In the unsolvable lock case the key lies on the very bar whose end
    /// at 4,3 is locked.
    /// </summary>
    [Theory]
    [InlineData("bomb 3 2.5,0", true)]
    [InlineData("bomb 2 2.5,0", false)]
    [InlineData("timebomb 20 2.5,0", true)]
    [InlineData("timebomb 2 2.5,0", false)]
    [InlineData("ice 3 1,-3 4,-3", true)]
    [InlineData("ice 6 1,-3 4,-3", false)]
    [InlineData("lock 4,-3 -4,-3 -4,0; key 2.5,3 2.5,-3; hiddenkey -2.5,3", true)]
    [InlineData("lock 4,3; key 2.5,3", false)]
    [InlineData("spider 4,-3", true)]
    [InlineData("rope 2.5,3 2.5,0", true)]
    [InlineData("hammer 2.5,-3", true)]
    public void Special_objects_are_played_by_their_rules(string objects, bool isSolvable)
    {
        LevelMapSO level = BoardCompiler.Compile($"repeat 3 0,-3 mirror bar 1,3 4,3 red/blue/green; mirror free 1,6 4,6; {objects}");
        using var sandbox = new Sandbox(level, ContentFiles.Shipped);

        Solution? solution = new Solver(sandbox) { Effort = 30_000 }.Solutions().FirstOrDefault();

        Assert.Equal(isSolvable, solution is not null);
        // An unsolvable case passes null here, so only a solution that was found is replayed.
        Assert.Null(solution is null ? null : Proof.Of(level, solution.Moves, 300, ContentFiles.Shipped).Failure);
    }

    [Fact]
    public void The_sandbox_plays_on_alike_from_a_state_that_it_returns_to()
    {
        using var sandbox = new Sandbox(BoardCompiler.Compile(TwoBars), ContentFiles.Shipped);
        sandbox.Play(new BoltMove(0, 4), Rhythm.Slow);
        BoardState swung = sandbox.Capture();
        sandbox.Play(new BoltMove(1, 5), Rhythm.Slow);
        BoardState fallen = sandbox.Capture();

        // Goes back to the state after the first move. It must hold still while time passes, and
        // the second move must then lead to the same end as before.
        sandbox.Restore(swung);
        sandbox.Await(Rhythm.Slow);
        Assert.True(sandbox.Capture().Resembles(swung, plates: 2));

        sandbox.Play(new BoltMove(1, 5), Rhythm.Slow);
        // Plate 0 must be gone in the first run; otherwise the two states could match without any
        // bar having fallen.
        Assert.True(fallen.Collected.Has(0) && sandbox.Capture().Resembles(fallen, plates: 2));
    }

    [Fact]
    public void A_board_that_cannot_be_lost_is_always_won_by_the_simulated_players() =>
        Assert.True(Study("bar 0,2 0,-2 red; mirror free 3,5 5,5").Report is { SensibleWins: 100, RandomWins: > 90 });

    /// <summary>
    /// Mirroring makes four free holes. Three are spare, as one is enough to free the bar.
    /// </summary>
    [Fact]
    public void Spare_holes_are_found() =>
        Assert.Equal(3, SpareHoles.Of(BoardCompiler.Compile("bar 0,2 0,-2 red; mirror free 2,5 4,5"), ContentFiles.Shipped).Count);

    [Fact]
    public void Solve_plays_every_round_of_a_level_and_can_be_broken_off()
    {
        int number = TestGame.FirstLevelOfRounds(3);
        using var game = TestGame.InLevel(number);
        game.Solve(2);
        Assert.NotEmpty(Controller.Playing!.CurrentLevelMap!.Blocks());

        // One call for each of the three rounds; the first finishes the round that was broken off,
        // whose plates were still up.
        game.Solve();
        game.Solve();
        game.Solve();

        game.Until(() => game.Save.playData.GetData(EGameMode.Normal).level == number, seconds: 20);
    }

    [Fact]
    public void Solve_finds_its_own_way_after_a_move_that_is_not_in_the_solution()
    {
        using var game = TestGame.InLevel(2);
        game.Solve(0);
        var map = (NormalLevelMap)Controller.Playing!.CurrentLevelMap!;
        game.TapAt(Camera.WorldToScreen(map.bolts[^1].Node.Position));
        game.TapAt(Camera.WorldToScreen(map.holes.Last(hole => hole.ConnectedBolt is null).GetPosition()));
        // Shows that the two taps made a move. Without it, Solve would start from the untouched
        // board and the test would prove nothing.
        Assert.NotNull(map.History().lastStepRecord.lastBolt);

        game.Solve();

        Assert.True(map.isCleared);
    }

    /// <summary>
    /// Report stays null when no solution is found, and the reason is then among the Faults.
    /// </summary>
    private static BoardStudy Study(string text) => new BoardStudy(BoardCompiler.Compile(text), ContentFiles.Shipped).Solve(null);
}
