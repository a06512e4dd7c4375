namespace Game.Painting;

/// <summary>A clipped window onto a painting. All pieces hold the whole picture, so it is only ever painted once.</summary>
public sealed class PaintingPiece : Component
{
    public required Image image;

    /// <summary>Where the piece rests in its frame.</summary>
    public Vector2 Place { get; private set; }

    public void SetUp(Sprite picture, Rect part, Color color)
    {
        Place = part.Center - picture.Size / 2;
        Node.Sized(part.Size).At(Place).Active = true;
        image.Sized(picture.Size).At(-Place);
        (image.Sprite, image.Color) = (picture, color);
    }
}
