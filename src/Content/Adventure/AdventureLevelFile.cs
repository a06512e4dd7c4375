using Game.Level;

namespace Content;

/// <summary>The text of an adventure area, content/levels/adventure/NAME.json: its zones, in the form of the main levels.</summary>
public static class AdventureLevelFile
{
    /// <exception cref="InvalidDataException">The text is no playable area; the message names <paramref name="fileName"/>.</exception>
    public static AdventureLevelMapSO Read(string json, string fileName) => LevelFile.Read<AdventureLevelMapSO>(json, fileName, FindFault);

    private static string? FindFault(AdventureLevelMapSO area) =>
        area.zoneMaps.Any(zone => zone is null) ? "A zone is null."
        : area.zoneMaps.Select((zone, index) => zone.id == index ? null : $"Zone {index} has the id {zone.id}.").FirstOrDefault(fault => fault is not null)
        ?? area.zoneMaps.SelectMany(zone => zone.blocks).Select(LevelFile.FindFault).FirstOrDefault(fault => fault is not null);
}
