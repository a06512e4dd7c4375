using Content;
using Game.Level;

namespace Dev;

/// <summary>Puts the zones of each area side by side in one row, and works out the adventure's table.</summary>
public static class Areas
{
    public const string Table = "AdventureLevel";

    private const string Header = "name,Level,Map,Reward";
    private const int ShortestLimit = 90;
    private const int LimitStep = 15;
    private const int FirstCoins = 40;
    private const int CoinsPerZone = 10;
    private const int CoinsPerIsland = 10;

    private static readonly EResource[] Boosters = [EResource.UnscrewToken, EResource.HammerToken, EResource.DrillToken, EResource.TimeToken];

    public static string MapOf(PlannedArea area) => $"adventure/area-{area.Number:00}";

    /// <summary>The area as the game reads it. Zone i stands i cells to the right of zone 0, and its content is moved with it.</summary>
    public static AdventureLevelMapSO Assemble(PlannedArea area, IReadOnlyList<LevelMapSO> zones) => new()
    {
        levelName = MapOf(area),
        baseMap = AdventureContent.LevelBase,
        borderObj = string.Format(AdventureContent.BorderName, area.World),
        borderObjPosition = new Vector2(AdventureLevelMapSO.GridUnit * (zones.Count - 1) / 2, 0),
        zoneMaps = [.. zones.Select((zone, id) => ZoneOf(zone, id))],
    };

    /// <summary>Areas with an unsolved zone leave the table there, since an area's number is its row's position.</summary>
    public static string Rows(AreaPlan plan, Func<string, BoardReport?> reportOf)
    {
        IEnumerable<PlannedArea> solved = plan.Areas.TakeWhile(area => area.Boards.All(zone => reportOf(zone) is not null));
        return string.Concat(solved.Select(Row).Prepend(Header).Select(row => row + "\n"));

        string Row(PlannedArea area)
        {
            int limit = TimeLimit([.. area.Boards.Select(zone => reportOf(zone)!)]);
            return $"Area{area.Number},{area.Number - 1},\"{MapOf(area)},0,{limit}\",\"{Reward(area, plan.Areas.Count)}\"";
        }
    }

    /// <summary>A zone is done once its key is free, which takes less than clearing it: two thirds of each zone's own limit.</summary>
    public static int TimeLimit(IReadOnlyList<BoardReport> zones)
    {
        int seconds = Math.Max(ShortestLimit, zones.Sum(LevelRows.TimeLimit) * 2 / 3);
        return (seconds + LimitStep - 1) / LimitStep * LimitStep;
    }

    // The coins come first, as the end panel counts them up. Every island's last area adds a tool and, while another island
    // follows, the tickets for its doors: one an area.
    private static string Reward(PlannedArea area, int areas)
    {
        int perIsland = Game.GlobalProperty.AdventureLevelPerWorld;
        int coins = FirstCoins + CoinsPerZone * area.Zones.Length + CoinsPerIsland * area.World;
        bool endsIsland = area.Number % perIsland == 0;
        string fare = endsIsland && area.Number < areas ? $";{EResource.Ticket},{Math.Min(perIsland, areas - area.Number)}" : "";
        string tool = endsIsland ? $";{Boosters[area.World % Boosters.Length]},1" : "";
        return $"{EResource.Coin},{coins}{fare}{tool}";
    }

    private static ZoneMap ZoneOf(LevelMapSO zone, int id)
    {
        var offset = new Vector3(AdventureLevelMapSO.GridUnit * id, 0, 0);
        LevelMapSO moved = LevelFile.Read(LevelFile.Write(zone), zone.levelName);
        moved.pins.ForEach(pin => pin.position += offset);
        moved.blocks.ForEach(block => block.position += offset);
        moved.AllObjects().ToList().ForEach(thing => thing.position += offset);
        return new ZoneMap
        {
            id = id,
            levelName = zone.levelName,
            position = offset,
            pins = moved.pins,
            blocks = moved.blocks,
            objects = moved.objects,
        };
    }
}
