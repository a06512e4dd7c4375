namespace Game;

/// <summary>Paints a block with one fixed material instead of its layer's.</summary>
public sealed class BlockColorHandler : Component
{
    public int ColorID;

    protected override void OnEnable() => ColorHandler.Paint(Node, ColorID);
}
