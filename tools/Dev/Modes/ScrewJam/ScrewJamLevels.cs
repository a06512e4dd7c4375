using Content;
using Game.Level;
using SkiaSharp;

namespace Dev;

/// <summary>
/// The screw-jam boards in the level tools. Their sources are the drafts in design/screwjam/boards, which <c>levels jam draft</c>
/// draws from design/screwjam/levels.plan and a person may then edit; each must be sound and won by the solver.
/// </summary>
public sealed class ScrewJamLevels : ModeLevels
{
    public const string Table = "ScrewJamLevel";

    /// <summary>The lowest that a block may reach, so that it stays clear of the reserve shelf and the trays above it.</summary>
    private const float HighestBlock = 0.8f;

    public override EGameMode Mode => EGameMode.ScrewJam;

    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        var levels = JamWorkshop.ReadDrafts(root, fault);
        var files = new Dictionary<string, string>();
        List<double> sensible = [];
        foreach (var (source, level) in levels)
        {
            var board = JamBoard.Of(level);
            foreach (var problem in Lint(level, board))
            {
                fault($"{source}: {problem}");
            }

            if (new JamSolver(board).Solve() is not { } taps)
            {
                fault($"{source}: the solver finds no way to fill every tray");
                continue;
            }

            var wins = JamBuilder.Measure(board);
            sensible.Add(wins.Sensible);
            output.WriteLine($"{level.levelName}: {level.blocks.Count} blocks, {taps.Count} bolts, {level.trays.Count} trays, "
                + $"sensible wins {wins.Sensible:0.00}, random {wins.Random:0.00}");
            files[Path.Combine("content", "levels", ScrewJamContent.LevelFolder, $"{level.levelName}.json")] = ScrewJamLevelFile.Write(level);
        }

        foreach (var repeated in levels.GroupBy(entry => entry.Level.levelName).Where(same => same.Count() > 1).Select(same => same.Key))
        {
            fault($"{repeated}: two levels have this name");
        }

        files[Path.Combine("content", "tables", $"{Table}.csv")] = JamWorkshop.TableOf([.. levels.Select(entry => entry.Level)]);
        output.WriteLine("ScrewJam: sensible wins by pack "
            + string.Join(' ', sensible.Chunk(10).Select(pack => pack.Average().ToString("0.00", System.Globalization.CultureInfo.InvariantCulture))));
        return files;
    }

    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root) =>
        [.. JamWorkshop.ReadDrafts(root, _ => { }).Select(entry => (Func<int, SKBitmap>)(width => JamPicture.Draw(entry.Level, width)))];

    public override void Solve(GameDriver game, int? moves) => game.SolveScrewJam(moves);

    /// <summary>The solver's next bolts, each of which flies off its hole when it is tapped.</summary>
    public override List<int> Answers(GameDriver game, int taps)
    {
        var player = new JamPlayer(game);
        var board = JamBoard.Of(player.Level);
        List<int> answers = [];
        for (int tap = 0; tap < taps; tap++)
        {
            player.AwaitQuiet();
            if (player.Rule.isCleared || new JamSolver(board).Solve(player.Capture(board)) is not [var next, ..])
            {
                break;
            }
            Vector2 place = player.Places[next];
            Bolt bolt = player.Map.bolts.Find(each => each.connectedHole is { type: EHole.Board } && Vector2.Distance(each.Node.Position, place) < 0.05f)
                ?? throw new DriverException($"No bolt stands at {place}.");
            Hole? from = bolt.connectedHole;
            answers.Add(Visits.Answer(game, Camera.WorldToScreen(bolt.Node.Position), () => bolt.connectedHole != from));
        }
        return answers;
    }

    /// <summary>
    /// Names the shipped levels that share a name. A board hole's lock key is made of the level's name, so two such levels would
    /// share the holes bought open in either.
    /// </summary>
    public static void CheckNames(Action<string> fault)
    {
        var catalogue = Host.Current.Catalogue;
        List<(string Key, string Name)> named = [];
        foreach (var key in catalogue.Keys.Where(key => key.Contains($"/{ScrewJamContent.LevelFolder}/", StringComparison.Ordinal)))
        {
            try
            {
                if (catalogue.Make(key) is ScrewJamLevelMapSO level)
                {
                    named.Add((key, level.levelName));
                }
            }
            catch (Exception)
            {
                // The catalogue check names what cannot be made.
            }
        }

        foreach (var same in named.GroupBy(entry => entry.Name).Where(same => same.Count() > 1))
        {
            fault($"{same.First().Key}: the level name \"{same.Key}\" is also that of {string.Join(", ", same.Skip(1).Select(entry => entry.Key))}");
        }
    }

    /// <summary>What the rule and the screen ask of a board beyond its file's own soundness.</summary>
    public static IEnumerable<string> Lint(ScrewJamLevelMapSO level, JamBoard board)
    {
        if (board.Doubt is { } doubt)
        {
            yield return doubt;
        }

        foreach (var (index, block) in level.blocks.Index())
        {
            var geometry = BlockShapes.Get(block.blockName).Geometry;
            var top = geometry.Parts.SelectMany(part => part.Points.Select(point =>
                block.position.Y + point.Rotated(block.rotation.Z).Y + part.Radius)).Max();
            if (top > HighestBlock)
            {
                yield return $"block {index} reaches up to the reserve holes";
            }
        }

        for (var i = 0; i < board.Bolts.Length; i++)
        {
            for (var j = i + 1; j < board.Bolts.Length; j++)
            {
                if (Vector2.Distance(board.Bolts[i].Position, board.Bolts[j].Position) < JamDraft.BoltSpacing)
                {
                    yield return $"bolts {i} and {j} are too close together to tap";
                }
            }
        }
    }
}
