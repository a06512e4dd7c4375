using Game.Pool;

namespace Game;

/// <summary>A lesson without words: a pooled hand points at a piece and glides to where it should go.</summary>
public abstract class HandLesson : GameTut
{
    public required string handTutObj;

    protected Node? handObj;

    /// <summary>Moves on at every set-up and tear-down, so that a hand that arrives late for its lesson stays away.</summary>
    protected int lesson;

    public override void Destroy()
    {
        lesson++;
        StopListening();
        handObj.OrNull()?.Active = false;
        handObj = null;
    }

    /// <summary>Drops the lesson's listeners; it runs at every tear-down.</summary>
    protected abstract void StopListening();

    protected async Job<Node> TakeHand() => (await GameObjectSpawner.Instance.GetAsync(handTutObj)).Node;

    protected void GlideHandTo(Vector2 point) => handObj?.TweenPosition(point, 0.3f, Ease.InOutQuad);
}
