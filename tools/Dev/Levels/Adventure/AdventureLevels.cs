using Content;
using Game.Level;
using SkiaSharp;

namespace Dev;

/// <summary>
/// The adventure in the level tools. Its zones are boards of the main kind in design/adventure, linted, solved and proven in the
/// real game with the main boards; this puts each area's zones in a row, draws its picture, and plays its areas zone by zone.
/// </summary>
public sealed class AdventureLevels : ModeLevels
{
    public override EGameMode Mode => EGameMode.Adventure;

    public override Func<GameDriver, TextWriter, bool> Campaign => (game, output) => new AdventureCampaign(game, output).Play();

    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        var workshop = new Workshop(root);
        var files = new Dictionary<string, string>();
        AreaPlan plan = workshop.ReadAreaPlan() ?? new AreaPlan([]);
        var designs = new Designs(workshop);
        foreach (PlannedArea area in plan.Areas)
        {
            List<LevelMapSO> zones = designs.Compile(area.Boards, fault);
            if (zones.Count != area.Zones.Length)
            {
                continue;
            }
            AdventureLevelMapSO map = Areas.Assemble(area, zones);
            files[Path.Combine("content", "levels", $"{map.levelName}.json")] = LevelFile.Write(map);
            files[Path.Combine("content", "art", Workshop.AdventureFolder, "previews", $"{area.Number - 1:00}.svg")] =
                AreaPreview.Svg(map, Islands.Of(area.World));
        }
        foreach (string zone in plan.Zones.CountBy(zone => zone).Where(uses => uses.Value > 1).Select(uses => uses.Key))
        {
            fault($"{zone}: it is a zone of more than one area");
        }
        files[Path.Combine("content", "tables", $"{Areas.Table}.csv")] = Areas.Rows(plan, workshop.ReadReport);
        output.WriteLine($"adventure: {plan.Areas.Count} areas of {plan.Zones.Count()} zones on {plan.Areas.Count / Game.GlobalProperty.AdventureLevelPerWorld} islands");
        return files;
    }

    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root)
    {
        var workshop = new Workshop(root);
        List<LevelMapSO> zones = workshop.ReadAreaPlan() is { } plan ? new Designs(workshop).Compile([.. plan.Boards], _ => { }) : [];
        var content = workshop.ListContent();
        return [.. zones.Select(zone => (Func<int, SKBitmap>)(width => new BoardPicture(zone, zone.levelName).Draw(content, width)))];
    }

    public override void Solve(GameDriver game, int? moves) => new AreaPlayer(game).Play(moves);
}
