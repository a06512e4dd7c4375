namespace Game.Level;

/// <summary>The figure of a sheet of ice, as it is drawn and as it takes presses.</summary>
public interface IIceShape
{
    /// <summary>A closed outline, in the ice's own coordinates.</summary>
    IReadOnlyList<Vector2> Outline { set; }

    Sprite Texture { set; }

    /// <summary>The middle of the drawn bounds, in the world.</summary>
    Vector2 Centre { get; }
}

/// <summary>A sheet over some bolts. It cracks with every block collected anywhere on the board, and in the end shatters.</summary>
public sealed class IceBlock : SpecialObject
{
    public required IIceShape shapeController;

    /// <summary>Intact first, then one for each hit, and destroyed last.</summary>
    public required Sprite[] iceTextures;

    public required Feedback shatterFB;
    public required Feedback destroyFB;
    public required Feedback enableFB;

    /// <summary>The number of collected blocks that destroys the ice.</summary>
    public int Durable;

    public int currentHit;

    private ShapePosition shape = new([]);
    private bool isDestroyed;

    public override PropertyData Properties() => new PropertyData().With("ShapeRenderer", shape).With("Durable", Durable);

    public override void ApplyProperties(PropertyData properties)
    {
        shape = properties.Json<ShapePosition>("ShapeRenderer");
        shapeController.Outline = shape.nodes is { Length: >= 3 } nodes
            ? [.. nodes.Select(node => (Vector2)node.position)]
            : throw new FormatException("An outline needs three nodes or more.");
        Durable = properties.Number("Durable");
    }

    public void Destroy() => destroyFB.Play();

    public void Deactive() => Node.Active = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        shapeController.Texture = iceTextures[0];
        this.Listen<Block>(EventKey.OnBlockCollected, _ => Break());
        this.Listen<LevelSession>(EventKey.OnLevelStart, _ => OnLevelSession());
    }

    private void OnLevelSession()
    {
        enableFB.Play();
        Node.FindAllBelow<Feedback>().ForEach(feedback => feedback.Node.Position = shapeController.Centre);
    }

    private void Break()
    {
        if (isDestroyed)
        {
            return;
        }

        isDestroyed = ++currentHit >= Durable;
        shapeController.Texture = isDestroyed ? iceTextures[^1] : iceTextures[Math.Min(currentHit, iceTextures.Length - 1)];
        (isDestroyed ? destroyFB : shatterFB).Play();
    }

    private sealed record ShapePosition(ShapeNode[]? nodes);

    private readonly record struct ShapeNode(JsonPoint position, float height);
}
