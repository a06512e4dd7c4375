using Game.Level;
using Newtonsoft.Json;

namespace Content;

/// <summary>
/// The text of content/levels/screwjam/NAME.json: the fields of <see cref="ScrewJamLevelMapSO"/>, in the compact form of the
/// main mode's levels.
/// </summary>
public static class ScrewJamLevelFile
{
    /// <exception cref="InvalidDataException">The text is no playable level; the message names <paramref name="fileName"/>.</exception>
    public static ScrewJamLevelMapSO Read(string json, string fileName)
    {
        try
        {
            var level = JsonConvert.DeserializeObject<ScrewJamLevelMapSO>(json, LevelFile.Settings) ?? throw new JsonException("The file is empty.");
            return FindFault(level) is { } fault ? throw new JsonException(fault) : level;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{fileName}: {error.Message}", error);
        }
    }

    public static string Write(ScrewJamLevelMapSO level) => LevelFile.Write(level);

    /// <summary>What makes a level unplayable whatever its board: the bolts must fill the trays exactly, colour by colour and level by level.</summary>
    public static string? FindFault(ScrewJamLevelMapSO level)
    {
        if (level.blocks.Find(block => BlockShapes.Find(block.blockName) is null) is { } shapeless)
        {
            return $"There is no block shape \"{shapeless.blockName}\".";
        }

        if (level.trays.Count == 0 || level.trays.Exists(tray => tray.pins.Count == 0))
        {
            return "Every level needs trays, and every tray holes.";
        }

        if (level.pins.Find(pin => pin.id != -1 || !pin.boardOnly) is not null)
        {
            return "A reserve pin must have the id -1 and pierce the board only.";
        }

        var locked = level.pins.FindAll(pin => pin.isLocked);
        if (locked.Count > 1 || locked.Count == 1 && locked[0] != level.pins.MaxBy(pin => pin.position.X))
        {
            return "Only the rightmost reserve hole may be locked.";
        }

        var bolts = level.blocks.SelectMany(block => block.pins).CountBy(pin => (pin.id, pin.level)).ToDictionary();
        var holes = level.trays.SelectMany(tray => tray.pins.Select(pin => (tray.id, pin.level))).CountBy(hole => hole).ToDictionary();
        var mismatch = bolts.Keys.Union(holes.Keys).FirstOrDefault(kind => bolts.GetValueOrDefault(kind) != holes.GetValueOrDefault(kind));
        return bolts.Keys.Union(holes.Keys).Any(kind => bolts.GetValueOrDefault(kind) != holes.GetValueOrDefault(kind))
            ? $"{bolts.GetValueOrDefault(mismatch)} bolts of colour {mismatch.Item1} and level {mismatch.Item2} for {holes.GetValueOrDefault(mismatch)} tray holes."
            : null;
    }
}
