namespace Game;

/// <summary>Which pin made a board hole, and whether it has still to be bought open.</summary>
public sealed class HoleData(int id, bool isLocked)
{
    public int id = id;
    public bool isLocked = isLocked;
}

/// <summary>A hole in the board, which a bolt can be moved into.</summary>
public class HoleSpot : Hole
{
    public required Node lockObj;
    public HoleData data = new(0, false);
    public Image? markSR;
    public Sprite[] specialMarkSprites = [];

    private static readonly PerHost<Action<HoleSpot>?> selected = new();

    public static ref Action<HoleSpot>? onSelected => ref selected.Value;

    public void SetUp(int id, int holeLevel, Vector2 position, bool isLocked)
    {
        (Active, ID, HoleLevel, ConnectedBolt) = (true, id, holeLevel, null);
        Node.Find<PressHandler>()?.Enabled = true;
        data = new HoleData(id, isLocked);
        Node.Position = position;
        lockObj.Active = isLocked;
        if (markSR is not null && specialMarkSprites.ElementAtOrDefault(holeLevel - 1) is { } mark)
        {
            (markSR.Node.Active, markSR.Sprite, markSR.Color) = (true, mark, IRoundHost.Running?.GetColor(id) ?? Color.White);
        }

        Node.Active = true;
    }

    public void Unlock()
    {
        data.isLocked = false;
        lockObj.Active = false;
    }

    public virtual void Select()
    {
        if (Active)
        {
            onSelected?.Invoke(this);
        }
    }
}
