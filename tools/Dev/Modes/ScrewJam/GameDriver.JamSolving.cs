namespace Dev;

public partial class GameDriver
{
    /// <summary>
    /// Taps out the screw-jam round that the game is playing, planning afresh from the board before each tap: all of it, or
    /// the next so many bolts.
    /// </summary>
    public void SolveScrewJam(int? moves = null)
    {
        var player = new JamPlayer(this);
        var board = JamBoard.Of(player.Level);
        var controller = Controller.Playing!;
        for (var left = moves ?? int.MaxValue; left > 0 && !player.Rule.isCleared; left--)
        {
            player.AwaitQuiet();
            if (player.Rule.isCleared)
            {
                break;
            }

            var plan = new JamSolver(board).Solve(player.Capture(board))
                ?? throw new DriverException($"Can't solve {player.Level.levelName}: no way to fill the trays from here.");
            if (plan is not [var next, ..])
            {
                break;
            }

            player.Tap(next);
        }

        if (moves is null)
        {
            Until(() => controller.isFinished || !controller.IsAlive(), seconds: 20, what: $"{player.Level.levelName} to be won");
        }
    }
}
