using SkiaSharp;

namespace Dev;

/// <summary>
/// A mode that plays boards of the main puzzle, kept in its own folder of design/: the main level commands build, draw and prove
/// those boards with the rest; here its levels are played through the mode's own level flow, and <c>solve</c> taps them out.
/// </summary>
public sealed class BoardModeLevels(EGameMode mode, string table) : ModeLevels
{
    public override EGameMode Mode => mode;

    /// <summary>
    /// The table that the folder's plan makes, as the main build writes it. Without a plan the table is the designer's own, which
    /// may name boards of the main puzzle: it is left as it stands, and the check plays its levels as it plays every mode's.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        var workshop = new Workshop(root);
        return workshop.ReadPlans().Find(plan => plan.Table == table) is { } plan
            ? new Dictionary<string, string> { [Path.Combine("content", "tables", $"{table}.csv")] = LevelRows.Write(plan, workshop.ReadReport) }
            : new Dictionary<string, string>();
    }

    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root) => [];

    public override void Solve(GameDriver game, int? moves) => game.SolveBoard(moves);
}
