/*
 * Shows the title at once, empty if the item is unknown, while the frame loads the picture in the
 * background.
 */
using Game.Painting;

namespace UI;

/// <summary>A finished painting, large and whole.</summary>
public sealed class PaintingRewardPanel : Panel
{
    public required PaintingFrame frame;
    public required Label titleText;

    public override void PostInit() { }

    public void SetUp(GalleryItem painting)
    {
        titleText.Text = ItemTable.Default().GetItem(painting.id)?.description ?? "";
        frame.Reveal(painting).Forget();
        Show();
    }
}
