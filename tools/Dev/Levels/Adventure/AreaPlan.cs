namespace Dev;

/// <summary>An area of the adventure: its number, counted from 1, and its zones from left to right.</summary>
public sealed record PlannedArea(int Number, string[] Zones)
{
    /// <summary>The zones' boards, as the level tools name the boards of design/adventure.</summary>
    public string[] Boards => [.. Zones.Select(zone => $"{Workshop.AdventureFolder}/{zone}")];

    /// <summary>The island that the area lies on.</summary>
    public int World => (Number - 1) / Game.GlobalProperty.AdventureLevelPerWorld;
}

/// <summary>The adventure's areas, from lines "NUMBER ZONE ZONE [ZONE [ZONE]]" of design/adventure/AdventureLevel.areas.</summary>
public sealed record AreaPlan(List<PlannedArea> Areas)
{
    public const string FileName = "AdventureLevel.areas";

    private const int FewestZones = 2;
    private const int MostZones = 4;

    public IEnumerable<string> Zones => Areas.SelectMany(area => area.Zones);

    public IEnumerable<string> Boards => Areas.SelectMany(area => area.Boards);

    public static AreaPlan Parse(string text, string fileName)
    {
        List<PlannedArea> areas = [];
        foreach (SourceLine line in SourceLine.Split(text, fileName))
        {
            string[] zones = [.. line.Words.Skip(1)];
            if (!int.TryParse(line.Words[0], out int number) || zones.Length is < FewestZones or > MostZones)
            {
                throw line.Fault($"write an area's number and its {FewestZones} to {MostZones} zones");
            }
            if (areas.Exists(area => area.Number == number))
            {
                throw line.Fault($"area {number} is planned twice");
            }
            areas.Add(new PlannedArea(number, zones));
        }
        areas.Sort((a, b) => a.Number.CompareTo(b.Number));
        return areas.Select((area, index) => area.Number == index + 1).All(isInPlace => isInPlace) && areas.Count % 5 == 0
            ? new AreaPlan(areas)
            : throw new DesignException($"{fileName}: number the areas 1, 2, 3... without gaps, five to an island");
    }
}
