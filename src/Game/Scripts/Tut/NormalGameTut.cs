using Game.Level;

namespace Game;

/// <summary>Teaches the move without words: a hand points at a bolt, then at a free hole, and goes at the first valid move.</summary>
public sealed class NormalGameTut : HandLesson
{
    private bool waitsForMove;

    // A new player may look at the hand for as long as they like before the first move.
    public override bool WaitsForMove => waitsForMove;

    private NormalLevelMap? Map => gameController?.CurrentLevelMap as NormalLevelMap;

    public override void SetUp(IRoundHost gameController, Action? onFinished)
    {
        Destroy();
        base.SetUp(gameController, onFinished);
        ShowHand(lesson).Forget();
        Bolt.onSelected += OnBoltSelected;
        waitsForMove = true;
    }

    public override void Destroy()
    {
        waitsForMove = false;
        base.Destroy();
    }

    protected override void StopListening()
    {
        Bolt.onSelected -= OnBoltSelected;
        Messenger.RemoveListener<Bolt>(EventKey.OnPostAction, OnMoved);
    }

    private async Job ShowHand(int forLesson)
    {
        var hand = await TakeHand();
        if (forLesson == lesson && Map?.bolts.Find(bolt => bolt.ID == 0) is { } first)
        {
            (handObj, hand.Position, hand.Active) = (hand, first.Node.Position, true);
        }
    }

    private void OnBoltSelected(Bolt bolt)
    {
        Bolt.onSelected -= OnBoltSelected;
        if (handObj is not null && Map?.holes.Find(hole => hole.ConnectedBolt is null) is { } free)
        {
            GlideHandTo(free.GetPosition());
            Messenger.AddListener<Bolt>(EventKey.OnPostAction, OnMoved);
        }
        else
        {
            Destroy();
        }
    }

    private void OnMoved(Bolt bolt)
    {
        Destroy();
        onFinished?.Invoke();
    }
}
