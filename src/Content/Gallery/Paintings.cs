/*
 * Builds a framed painting as a button of any side, and hands back the PaintingFrame component
 * through which its owner fills it. The pieces, the full image, the reward lines, the badge and
 * the hand all start inactive, so a fresh frame shows only canvas and frame.
 */
using Game.Painting;
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>A painting in its gilt frame, at any size.</summary>
public static class Paintings
{
    /// <summary>The side of every picture in content/art/paintings.</summary>
    private const float PictureSide = 900;

    /// <summary>The side of "props/picture_frame", whose opening is one picture.</summary>
    private const float FrameSide = 1060;

    /// <param name="side">Of the outer edge.</param>
    /// <param name="frame">The component that fills it.</param>
    public static UIButton Framed(float side, out PaintingFrame frame)
    {
        PoolHandler rewards = Kit.Column().Gap(4).Node.Add(new PoolHandler(RewardLine));
        // The pieces are laid out in the picture's own 900 units, and the whole frame is then
        // scaled. For a side of 460 the scale is 460 / 1060, about 0.434, which makes the picture
        // about 391 wide, the same as the canvas behind it.
        frame = new PaintingFrame
        {
            pieceImages = [.. Enumerable.Range(0, GalleryItem.PiecesPerPainting).Select(_ => Piece())],
            fullImage = new Image().Stretched().Inactive(),
            rewardObj = rewards.Inactive(),
            noticeObj = Kit.Badge("!", size: 76).At(Anchor.TopRight, -14, -14).Beating().Inactive().Node,
            handTutObj = new Node("Hand", Kit.Icon("hand", 130).Floating()).At(side * 0.32f, -side * 0.34f).Inactive(),
        };
        return Kit.Tappable(
            Kit.Box(side, side,
                new Image("props/picture_canvas").Sized(side * PictureSide / FrameSide),
                frame.Sized(PictureSide).Scaled(side / FrameSide).Holding(frame.pieceImages).Holding(frame.fullImage),
                new Image("props/picture_frame").Sized(side),
                rewards, frame.noticeObj, frame.handTutObj).Named("Painting"),
            frame.Select);
    }

    private static PaintingPiece Piece()
    {
        // The picture lies inside a Clip, so a piece shows only the part of it within its own
        // bounds.
        var picture = new Image();
        return new PaintingPiece { image = picture }.With(new Clip()).Holding(picture).Inactive();
    }

    private static PaintingRewardSlot RewardLine()
    {
        var slot = new PaintingRewardSlot { text = Kit.Text(size: 54) };
        return Skin.Pill.Image().Sized(210, 76).Holding(slot.text).Inactive().Node.Add(slot);
    }
}
