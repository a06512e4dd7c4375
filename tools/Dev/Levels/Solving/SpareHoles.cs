using Content;
using Game.Level;

namespace Dev;

/// <summary>Finds the free holes that a board can do without.</summary>
public static class SpareHoles
{
    /// <summary>Takes them out one by one, the last written first, as long as the board can still be solved.</summary>
    public static List<Vector2> Of(LevelMapSO board, ContentFiles content)
    {
        LevelMapSO level = LevelFile.Read(LevelFile.Write(board), board.levelName);
        List<Vector2> spare = [];
        foreach (PinData pin in level.pins.Where(pin => pin is { isBolt: false, isLocked: false }).Reverse().ToList())
        {
            pin.isLocked = true;
            using var sandbox = new Sandbox(level, content);
            pin.isLocked = new Solver(sandbox) { Effort = Solver.UsualEffort / 4 }.Solutions().Any();
            spare.AddRange(pin.isLocked ? [pin.position.Flat()] : []);
        }
        return spare;
    }
}
