namespace Game.Transitioner;

/// <summary>A coloured block that grows in from the right edge and shrinks away to the left.</summary>
public sealed class Block : TransitionUI
{
    public required Curve fadeCurve;
    public required Curve moveCurve;
    public Color color = Color.White;

    private List<Image> images = [];
    private Vector2 defaultSize;

    public override void Init()
    {
        defaultSize = Node.Size;
        images = Node.FindAllBelow<Image>();
        images.ForEach(image => image.Color = color);
    }

    public override Job Trigger(Color color, float fadeInDuration)
    {
        this.color = color;
        PinTo(Anchor.Right);
        Node.Active = true;
        foreach (Image image in images)
        {
            // Not the present size: the last release left the block without a width.
            image.Node.Size = defaultSize;
            image.Color = color;
        }
        return Run(fadeInDuration, Cover);
    }

    public override async Job Release(float fadeOutDuration)
    {
        PinTo(Anchor.Left);
        await Run(fadeOutDuration, progress => Cover(1 - progress));
        Node.Active = false;
    }

    private void PinTo(Vector2 edge) => this.Pivoted(edge).At(anchor: edge);

    private void Cover(float share)
    {
        images.ForEach(image => image.Alpha = fadeCurve.Evaluate(share));
        Node.Width = moveCurve.Evaluate(share) * defaultSize.X;
    }
}
