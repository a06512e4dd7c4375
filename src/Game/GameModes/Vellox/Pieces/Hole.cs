using Game.Effect;

namespace Game;

public enum EHole
{
    Block,
    Board,
    Tray,
}

/// <summary>A hole in the board or in a block.</summary>
public class Hole : Component
{
    public int Group;

    /// <summary>The id of the pin that made a board hole, or its colour in the colour modes.</summary>
    public int ID;

    public int HoleLevel;

    /// <summary>A board hole takes taps only while this is true.</summary>
    public bool Active;

    public EHole type;
    public Node? disposeObj;
    public string? disableEffectRef;

    /// <summary>Enabled only while the hole is empty.</summary>
    public Component? mask;

    private Bolt? connectedBolt;

    public Bolt? ConnectedBolt
    {
        get => connectedBolt;
        set
        {
            connectedBolt = value;
            mask?.Enabled = value is null;
        }
    }

    /// <summary>The holes that a bolt at this point would touch.</summary>
    public static IEnumerable<Hole> Near(Vector2 point) =>
        Physics.OverlapCircle(point, Vellox.Config.BOLT_SIZE, PhysicsLayer.Hole).Select(collider => collider.Node.Get<Hole>());

    public Vector2 GetPosition() => Node.Position;

    public virtual void Clear()
    {
    }

    /// <summary>Takes the hole out of play: a press on it then reaches whatever lies beyond, as if it were not there.</summary>
    public void StopTakingTaps()
    {
        Active = false;
        Node.Find<PressHandler>()?.Enabled = false;
    }

    public virtual void Hide()
    {
        Active = false;
        if (!string.IsNullOrEmpty(disableEffectRef))
        {
            NormalEffect.Play(disableEffectRef, Node.Position);
        }

        Node.Active = false;
    }

    public void Dispose()
    {
        Active = false;
        disposeObj?.Active = true;
    }

    public void SetColor(int id, BlockMaterial material) => SetColor(id, material.Body);

    public void SetColor(int id, Color color)
    {
        ID = id;
        Node.FindAllBelow<Image>(includeInactive: true).ForEach(image => image.Color = color);
    }
}
