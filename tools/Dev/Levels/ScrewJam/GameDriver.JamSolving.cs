namespace Dev;

public partial class GameDriver
{
    /// <summary>Solves a screw-jam round from wherever it stands and taps out all of the way, or the next so many bolts.</summary>
    public void SolveScrewJam(int? moves = null)
    {
        var player = new JamPlayer(this);
        player.AwaitQuiet();
        var board = JamBoard.Of(player.Level);
        var taps = new JamSolver(board).Solve(player.Capture(board))
            ?? throw new DriverException($"{player.Level.levelName} can't be won from where it stands.");
        foreach (var bolt in taps.Take(moves ?? int.MaxValue))
        {
            player.Tap(bolt);
        }
    }
}
