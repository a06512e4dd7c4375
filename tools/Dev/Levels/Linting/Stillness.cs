/*
 * Compares each plate's place at the sandbox's start with its place as drawn, and reports those
 * that shifted or turned too far, with a cause judged from the bolts nearby.
 */
using Content;

namespace Dev;

/// <summary>Finds the plates that gravity moves before the first tap.</summary>
public static class Stillness
{
    private const float Drift = 0.02f;
    private const float Degrees = 1.5f;

    /// <summary>
    /// Bodies are looked up by block index, so they must be in the order of the level's blocks.
    /// </summary>
    public static IEnumerable<BoardFault> Faults(Sandbox sandbox) =>
        from block in sandbox.Level.blocks.Index()
        where !sandbox.Start.Bodies[block.Index].IsNear(sandbox.AsDrawn.Bodies[block.Index], Drift, Degrees)
        let plate = new PlacedPlate(block.Item)
        select new BoardFault($"{plate} moves before the first tap: {Cause(sandbox, plate)}", plate.Bounds.Center);

    private static string Cause(Sandbox sandbox, PlacedPlate plate)
    {
        float[] gaps = [.. sandbox.Level.pins.Where(pin => pin.isBolt).Select(pin => plate.DistanceTo(pin.position.Flat()))];
        // A positive gap smaller than the shank's radius means that a bolt centred outside the
        // plate still cuts into it. That is tested first; otherwise the bolts centred inside or on
        // the outline are counted.
        return gaps.Any(gap => gap is > 0 and < WorldScale.ShankRadius)
            ? "a bolt on its edge pushes it"
            : $"it has {gaps.Count(gap => gap <= 0)} of the two bolts it needs (one will do if it hangs straight down)";
    }
}
