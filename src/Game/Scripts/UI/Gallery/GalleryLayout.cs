/*
 * Pairs frames with paintings by position, ending with the shorter list, and offers the reward on
 * those finished but not yet rewarded.
 */
namespace Game.Painting;

/// <summary>A wall of frames.</summary>
public sealed class GalleryLayout : Component
{
    /// <summary>Left empty, the frames below this node.</summary>
    public PaintingFrame[] frames = [];

    public void SetUp(IReadOnlyList<GalleryEntity> paintings)
    {
        if (frames.Length == 0)
        {
            frames = [.. Node.FindAllBelow<PaintingFrame>()];
        }
        foreach ((PaintingFrame frame, GalleryEntity row) in frames.Zip(paintings))
        {
            GalleryItem? started = SavePackage.Current.galleryData.GetByPaintingID(row.paintingID);
            // SetUp drops the old reward before its first wait, so SetReward has to come after
            // this call, though not after the picture has loaded.
            frame.SetUp(started, row).Then(() => frame.Show().Forget()).Forget();
            if (started is { IsFinished: true, isRewarded: false })
            {
                frame.SetReward(row.GetRewards());
            }
        }
    }

    public void SetActive(bool active) => Node.Active = active;
}
