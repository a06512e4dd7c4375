namespace Game.OneLine;

/// <summary>
/// A point of a one-line board. The level object wires the finger to it: a press selects it, and a drag that comes onto it
/// touches it once for each time it comes.
/// </summary>
public sealed class Node : Component
{
    /// <summary>Once pressed.</summary>
    public bool isConnected;

    /// <summary>While a dragged finger is on the node.</summary>
    public bool isEntered;

    public Node[] connectedNodes = [];
    public int[] hintIndexs = [];

    /// <summary>Shown while the stroke waits here for the finger to come back.</summary>
    public Engine.Node? noticeObj;

    public void OnSelected()
    {
        isConnected = true;
        Messenger.Broadcast(EventKey.OnNodeSelected, this);
    }

    public void OnEnter()
    {
        if (!isEntered)
        {
            isEntered = true;
            Messenger.Broadcast(EventKey.OnNodeTouched, this);
        }
    }

    public void OnExit() => isEntered = false;

    public void SetNotice(bool active) => noticeObj?.Active = active;

    public Vector3 GetPosition() => new(Node.Position, 0);

    public bool IsNodeValid(Node node) => connectedNodes.Contains(node);

    /// <summary>Nodes wear the player's bolt.</summary>
    protected override void OnEnable()
    {
        if (Node.FindBelow<Image>() is { } look)
        {
            Cosmetics.Dress(look, EItemGroupType.Bolt).Forget();
        }
    }
}
