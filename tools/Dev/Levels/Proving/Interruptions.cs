using UIHandler;

namespace Dev;

/// <summary>Deals with what a board itself puts between the player and the next move: lessons, and a hidden hammer's strike.</summary>
internal static class Interruptions
{
    /// <summary>True when nothing is in the way. Otherwise it taps if it can, and should be asked again.</summary>
    public static bool Clear(GameDriver game)
    {
        List<QuickObjectTutPanel> lessons = Scene.FindAll<QuickObjectTutPanel>();
        if (lessons is [] && !BoosterPick.IsRunning)
        {
            return true;
        }
        IEnumerable<Vector2> points = lessons is [] ? HammerTargets() : lessons.SelectMany(ButtonsInReach);
        foreach (Vector2 point in points.Take(1))
        {
            game.TapAt(Camera.WorldToScreen(point));
        }
        return false;
    }

    private static IEnumerable<Vector2> ButtonsInReach(Panel panel) =>
        panel.Node.FindAllBelow<UIButton>().Where(button => Sight.IsControl(button.Node)).Select(button => Sight.Middle(button.Node));

    // The strike can't be declined. Losing a plate that no other can touch spoils none of the moves still to come.
    private static IEnumerable<Vector2> HammerTargets()
    {
        List<Block> plates = Scene.Find<HammerPanel>() is null ? [] : Controller.Playing?.CurrentLevelMap?.Blocks() ?? [];
        return
            from plate in plates
            orderby IsRoped(plate), plates.Count(other => other.Order == plate.Order)
            from corner in plate.collider.Geometry.Parts.SelectMany(part => part.Points)
            let point = plate.Node.ToWorld(corner)
            where Camera.View.Contains(point) && Block.Near(point).MaxBy(under => under.Order) == plate
            select point;
    }

    private static bool IsRoped(Block plate) =>
        Scene.FindAll<Game.Level.BlockRope>().Exists(rope => rope.hooks.Any(hook => hook.IsWithin(plate.Node)));
}
