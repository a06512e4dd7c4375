namespace Game.ScrewColor;

/// <summary>
/// The first level's lesson: the hand points at a bolt that sits in a nut of another colour, then at a free nut of the bolt's
/// own colour, move after move, until the board is sorted.
/// </summary>
public sealed class ScrewColorTut : HandLesson
{
    private ScrewColorLevelMap? Map => gameController?.CurrentLevelMap as ScrewColorLevelMap;

    public override void SetUp(IRoundHost gameController, Action? onFinished)
    {
        Destroy();
        base.SetUp(gameController, onFinished);
        lesson++;
        Messenger.AddListener<Bolt, Hole>(EventKey.OnAfterAction, OnMoved);
        Messenger.AddListener(EventKey.OnBoltSelected, OnLifted);
        Messenger.AddListener(EventKey.OnBoltReleased, OnReleased);
        PointAt(Suggestion()?.bolt.Node.Position, lesson).Forget();
    }

    protected override void StopListening()
    {
        Messenger.RemoveListener<Bolt, Hole>(EventKey.OnAfterAction, OnMoved);
        Messenger.RemoveListener(EventKey.OnBoltSelected, OnLifted);
        Messenger.RemoveListener(EventKey.OnBoltReleased, OnReleased);
    }

    /// <summary>A bolt out of place, and the free nut that it belongs in; or, failing that, any free nut to make room.</summary>
    private (Bolt bolt, Hole nut)? Suggestion()
    {
        if (Map is not { } map)
        {
            return null;
        }

        List<Hole> free = [.. map.holes.Where(nut => nut.Active && nut.ConnectedBolt is null)];
        List<Bolt> misplaced = [.. map.bolts.Where(bolt => bolt.Node.Active && bolt.connectedHole is { } nut && nut.ID != bolt.ID)];
        foreach (Bolt bolt in misplaced)
        {
            if (free.Find(nut => nut.ID == bolt.ID) is { } home)
            {
                return (bolt, home);
            }
        }

        return misplaced is [var first, ..] && free is [var room, ..] ? (first, room) : null;
    }

    private async Job PointAt(Vector2? point, int forLesson)
    {
        if (point is not { } target)
        {
            handObj.OrNull()?.Active = false;
            return;
        }

        handObj ??= await TakeHand();
        if (forLesson == lesson && handObj.IsAlive())
        {
            (handObj.Position, handObj.Active) = (target, true);
        }
    }

    private void OnLifted()
    {
        if (Game.Vellox.ObjectSelectionHandler.Instance?.Current is not { } bolt || Map is not { } map)
        {
            return;
        }

        List<Hole> free = [.. map.holes.Where(nut => nut.Active && nut.ConnectedBolt is null)];
        if ((free.Find(nut => nut.ID == bolt.ID) ?? free.FirstOrDefault()) is { } nut)
        {
            GlideHandTo(nut.GetPosition());
        }
    }

    private void OnReleased() => PointAt(Suggestion()?.bolt.Node.Position, lesson).Forget();

    private void OnMoved(Bolt bolt, Hole nut) => PointAt(Suggestion()?.bolt.Node.Position, lesson).Forget();
}
