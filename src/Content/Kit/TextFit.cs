namespace Content;

/// <summary>Keeps a label's box as large as its text, so that rows and columns close up. A size given by hand wins.</summary>
internal sealed class TextFit(Label label, float mostWidth) : Layout
{
    private Vector2 fitted;

    protected override void Arrange()
    {
        if (Node.SizeOffset != fitted || Node.AnchorMin != Node.AnchorMax)
        {
            return;
        }
        Vector2 needed = label.Measure(label.Wrap ? mostWidth : 0) + Vector2.One;
        Node.SizeOffset = fitted = needed with { X = label.Wrap ? mostWidth : Math.Min(needed.X, mostWidth) };
    }
}
