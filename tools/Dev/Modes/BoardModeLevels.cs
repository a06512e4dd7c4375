using SkiaSharp;

namespace Dev;

/// <summary>
/// A mode that plays boards of the main puzzle from a workshop folder of its own (<see cref="Workshop.Modes"/>), whose level
/// commands build and prove the boards; here they are played through the mode's own level flow, and tapped out by <c>solve</c>.
/// </summary>
public sealed class BoardModeLevels(EGameMode mode) : ModeLevels
{
    public override EGameMode Mode => mode;

    /// <summary>Nothing of its own: <c>levels build</c> builds the folder as it builds the main boards.</summary>
    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output) =>
        new Dictionary<string, string>();

    /// <summary>The folder's sheet is drawn by <c>levels MODE sheet</c>.</summary>
    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root) => [];

    public override void Solve(GameDriver game, int? moves) => game.SolveBoard(moves);
}
