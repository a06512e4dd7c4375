using SkiaSharp;

namespace Dev;

/// <summary>
/// A mode that plays boards of the main puzzle from a workshop folder of its own (<see cref="Workshop.Modes"/>), whose level
/// commands build and prove the boards; here its table is checked, its levels are played through the mode's own level flow, and
/// <c>solve</c> taps them out.
/// </summary>
public sealed class BoardModeLevels(EGameMode mode, string folder, string table, string? baseMap = null) : ModeLevels
{
    public override EGameMode Mode => mode;

    /// <summary>The table of the folder's plan; a folder without one ships no levels.</summary>
    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        var workshop = new Workshop(root, folder, baseMap);
        string rows = workshop.ReadPlans().Find(plan => plan.Table == table) is { } plan
            ? LevelRows.Write(plan, workshop.ReadReport)
            : "name,Level,Map,Reward\n";
        return new Dictionary<string, string> { [Path.Combine("content", "tables", $"{table}.csv")] = rows };
    }

    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root)
    {
        var workshop = new Workshop(root, folder, baseMap);
        var designs = new Designs(workshop);
        ContentFiles content = workshop.ListContent();
        return [.. designs.Compile([], _ => { }).Select(level => (Func<int, SKBitmap>)(width =>
            new BoardPicture(level, $"{designs.LabelOf(level.levelName)} {level.levelName}").Draw(content, width)))];
    }

    public override void Solve(GameDriver game, int? moves) => game.SolveBoard(moves);
}
