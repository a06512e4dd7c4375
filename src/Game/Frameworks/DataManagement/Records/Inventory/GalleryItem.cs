/*
 * Counts a painting's pieces; writes through TotalPiece notify listeners, writes to the field do
 * not.
 */
namespace DataManagement;

/// <summary>A painting the player has started.</summary>
public sealed class GalleryItem
{
    public delegate void OnUpdated(GalleryItem item);

    public const int PiecesPerPainting = 5;

    public string id = "";
    public int totalPiece;
    public bool isRewarded;

    public event OnUpdated? onUpdated;

    public int TotalPiece
    {
        // A stored 7 reads as 5, but the field keeps the 7, which IsFinished tests.
        get => Math.Clamp(totalPiece, 0, PiecesPerPainting);
        set
        {
            totalPiece = value;
            onUpdated?.Invoke(this);
        }
    }

    public bool IsFinished => totalPiece >= PiecesPerPainting;
}
