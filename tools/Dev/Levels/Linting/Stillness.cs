using Content;

namespace Dev;

/// <summary>Finds the plates that gravity moves before the first tap.</summary>
public static class Stillness
{
    private const float Drift = 0.02f;
    private const float Degrees = 1.5f;

    public static IEnumerable<BoardFault> Faults(Sandbox sandbox) =>
        from block in sandbox.Level.blocks.Index()
        where !sandbox.Start.Bodies[block.Index].IsNear(sandbox.AsDrawn.Bodies[block.Index], Drift, Degrees)
        let plate = new PlacedPlate(block.Item)
        let bolts = sandbox.AsDrawn.Bolts.Count(held => held?.Has(block.Index) == true)
        let isPushed = sandbox.Level.pins.Exists(pin => pin.isBolt && plate.DistanceTo(pin.position.Flat()) is > 0 and < WorldScale.ShankRadius)
        select new BoardFault(
            $"{plate} moves before the first tap: "
            + (isPushed ? "a bolt on its edge pushes it" : $"it has {bolts} of the two bolts it needs (one will do if it hangs straight down)"),
            plate.Bounds.Center);
}
