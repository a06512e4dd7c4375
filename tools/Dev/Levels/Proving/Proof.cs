using Content;
using Database;
using Game.Level;

namespace Dev;

/// <summary>A solution played by pointer taps in the real game, once at every rhythm.</summary>
/// <param name="Seconds">The longest that it took.</param>
/// <param name="Failure">Null if it won every time.</param>
public sealed record Proof(int Seconds, string? Failure)
{
    public static Proof Of(LevelMapSO level, IReadOnlyList<BoltMove> moves, int timeLimit, ContentFiles content)
    {
        double longest = 0;
        foreach (Rhythm rhythm in Rhythm.All)
        {
            try
            {
                using GameDriver game = Launch(level, timeLimit, content);
                longest = Math.Max(longest, Play(game, moves, rhythm));
            }
            catch (DriverException failure)
            {
                return new Proof(0, $"at the {rhythm.Name} rhythm: {failure.Message}");
            }
        }
        return new Proof((int)Math.Ceiling(longest), null);
    }

    private static double Play(GameDriver game, IReadOnlyList<BoltMove> moves, Rhythm rhythm)
    {
        var player = new SolutionPlayer(game);
        (double start, bool? isWon) = (game.Seconds, null);
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, won, _) => isWon ??= won);
        foreach (BoltMove move in moves.TakeWhile(_ => !player.Map.isCleared))
        {
            player.Play(move, rhythm);
        }
        player.AwaitWin();
        double seconds = game.Seconds - start;
        game.Until(() => isWon is not null, seconds: 20, what: "the round to end");
        return isWon == true ? seconds : throw new DriverException("The board was cleared too late to count.");
    }

    // A new player is taken straight into the first level, so the board is made that.
    private static GameDriver Launch(LevelMapSO level, int timeLimit, ContentFiles content) => new(new DriverOptions
    {
        Catalogue = () =>
        {
            Catalogue catalogue = GameContent.CreateCatalogue(content);
            catalogue.Remove($"Level/{level.levelName}.asset");
            catalogue.AddAsset($"Level/{level.levelName}.asset", () => level);
            return catalogue;
        },
        Prepare = () => TableDatabase.Current.Supply(LevelRows.MainTable, LevelRows.OnlyBoard(level.levelName, timeLimit)),
    });
}
