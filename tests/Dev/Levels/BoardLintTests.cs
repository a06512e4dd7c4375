/*
 * Compiles small boards from text and compares the faults found in them with the expected ones.
 * Most cases go through Faults, which lints one compiled board against the shipped content; the
 * last theory hands two boards at once to Duplicates. No solver runs here, so a board that passes
 * is only free of lint faults.
 */
using Game.Level;

namespace Tests;

public sealed class BoardLintTests
{
    /// <summary>
    /// The cases below append one object to this board, so the fault they expect comes from that
    /// object; A_sound_board_passes shows that the board alone has none.
    /// </summary>
    private const string Sound = "bar -2,0 2,0 red; free -2,5 2,5";

    [Theory]
    [InlineData("bar -2,0 2,0 red; bolt 0,0.5; free 0,5", "pin at 0,0.5 is on the edge of the red bar")]
    [InlineData("bar -2,0 2,0 red; free 0,5 0.6,5", "too close")]
    [InlineData("bar -2,0 ~2,0 red; free 0,5", "moves before the first tap")]
    [InlineData("bar 2,0 ~6,0 red; bolt 4,0; free 0,5", "red bar around 4,0 is off the board")]
    [InlineData("bar -2,0 2,0 red; free 0,-7", "0,-7 is off the board or under the buttons")]
    [InlineData("bar -2,0 2,0 red; locked 0,5", "no free hole")]
    [InlineData(Sound + "; lock 2,0", "every lock needs one key")]
    [InlineData(Sound + "; spider 0,3", "sits on no pin")]
    [InlineData(Sound + "; hammer 0,3", "no plate hides")]
    [InlineData(Sound + "; bomb 9 1.5,0", "hides a hole")]
    public void A_bad_board_is_rejected(string text, string problem) =>
        Assert.Contains(Faults(BoardCompiler.Compile(text)), fault => fault.Problem.Contains(problem));

    [Theory]
    [InlineData(Sound)]
    [InlineData("bar 0,2 ~0,-2 red; bar 1,2 1,-2 red; hidden 0.3,-1; free 0,5")]
    public void A_sound_board_passes(string text) => Assert.Empty(Faults(BoardCompiler.Compile(text)));

    [Fact]
    public void Overlapping_plates_of_one_layer_are_rejected()
    {
        LevelMapSO level = BoardCompiler.Compile(Sound + "; bar 0,2 0,-2 blue");
        // The bars cross at 0,0. Giving the second the order of the first puts both in one layer,
        // which makes the fault.
        level.blocks[1].order = level.blocks[0].order;

        Assert.Contains(Faults(level), fault => fault.Problem.Contains("overlap in one layer"));
    }

    /// <summary>
    /// The second case is the first board moved by 1,1, with its path cut into two bars at 4,1. The
    /// last differs by 0.5 in one leg, enough to count as a new board.
    /// </summary>
    [Theory]
    [InlineData("other", "path 0,0 -3,0 -3,2 blue", "it repeats first")]
    [InlineData("other", "bar 4,1 4,3 green; bar 1,1 4,1 white", "it repeats first")]
    [InlineData("first", "bar 0,0 1,0 red", "another board has this name")]
    [InlineData("other", "path 0,0 3,0 3,2.5 red", null)]
    public void A_board_may_not_be_another_mirrored_moved_or_recoloured(string name, string text, string? problem)
    {
        LevelMapSO[] boards = [BoardCompiler.Compile("path 0,0 3,0 3,2 red", "first"), BoardCompiler.Compile(text, name)];

        // With no fault, LastOrDefault gives a default value whose Problem is null, as the last
        // case expects.
        Assert.Equal(problem, Duplicates.Among(boards).LastOrDefault().Problem);
    }

    private static List<BoardFault> Faults(LevelMapSO level) => new BoardStudy(level, ContentFiles.Shipped).Lint().Faults;
}
