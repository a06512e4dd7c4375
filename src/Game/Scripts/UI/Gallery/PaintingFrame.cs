/*
 * Draws one painting as pieces that fade in, or whole through Reveal. SetUp lets go of the
 * previous painting, follows the new one's updates, and lays the pieces out transparent once the
 * picture has loaded; Show and RevealPiece then bring in the earned ones. The token made in SetUp
 * lasts until Clear, which also runs on disabling, so a disabled frame needs SetUp again to follow
 * its painting.
 */
using Game.Effect;
using Game.Pooling;

namespace Game.Painting;

/// <summary>Shows the earned pieces of one painting, and hands out its reward once it is whole.</summary>
public sealed class PaintingFrame : Component
{
    public const string PieceEffect = "PaintingPieceEffect";

    public required PaintingPiece[] pieceImages;
    public required Image fullImage;
    public required PoolHandler rewardObj;
    public Node? noticeObj;
    public Node? handTutObj;

    private const int Rows = 2;
    private const int Columns = 3;
    private const float FadeSeconds = 0.25f;

    private static readonly Color Unearned = new(0.2f, 0.2f, 0.2f, 0);

    private Reward[]? rewardPackages;
    private GalleryItem? painting;
    private CancellationTokenSource? cancellation;

    /// <summary>
    /// Before SetUp and after Clear this is a token already cancelled; a default one could never be
    /// cancelled and would let a late fade run on.
    /// </summary>
    private CancellationToken UntilCleared => cancellation?.Token ?? new CancellationToken(true);

    /// <param name="painting">Null for a painting that the player has not started.</param>
    /// <param name="entity">Its row of the gallery.</param>
    public async Job SetUp(GalleryItem? painting, GalleryEntity entity)
    {
        // Has to come before the field is overwritten, as it unsubscribes from the painting held
        // there.
        Clear();
        cancellation = new CancellationTokenSource();
        CancellationToken token = cancellation.Token;
        DropReward();
        this.painting = painting;
        painting?.onUpdated += OnPieceAdded;
        Array.ForEach(pieceImages, piece => piece.Node.Active = false);

        Sprite? picture = await LoadPicture(entity.paintingID);
        // The local token belongs to this call: if another SetUp or a Clear came during the load,
        // this stops the outdated picture from being laid out.
        token.ThrowIfCancellationRequested();
        if (picture is not null)
        {
            LayOut(picture);
        }
    }

    /// <summary>Brings in the earned pieces, one after another: all of them, or the first so many.</summary>
    public async Job Show(int? count = null)
    {
        // No count means no limit, and no painting means no pieces. The win panel passes one less
        // than the total: with 4 earned, 0 to 2 appear here and RevealPiece brings in 3.
        for (int i = 0; i < Math.Min(count ?? int.MaxValue, painting?.TotalPiece ?? 0); i++)
        {
            await ShowPiece(i, Color.White, shake: true);
        }
    }

    /// <summary>Brings in one earned piece with its effect, as a piece that has just been won.</summary>
    public void RevealPiece(int index)
    {
        // Read before the shake moves the piece.
        Vector2 position = pieceImages[index].Node.Position;
        ShowPiece(index, Color.White, shake: true).Then(() => NormalEffect.Play(PieceEffect, position)).Forget();
    }

    public async Job ShowPiece(int index, Color target, bool shake)
    {
        (PaintingPiece piece, CancellationToken token) = (pieceImages[index], UntilCleared);
        if (shake)
        {
            piece.Shake(0.2f, 0.05f, 9, piece.Place, token).Forget();
        }
        for (float end = Time.Now + FadeSeconds; Time.Now < end; await Wait.NextFrame(token))
        {
            piece.image.Color = Color.Lerp(piece.image.Color, target, 0.2f);
        }
        // Each frame closes a fifth of the remaining gap, alpha going 0, 0.2, 0.36, so the fade
        // never quite arrives by itself.
        piece.image.Color = target;
    }

    public void SetReward(Reward[] rewards)
    {
        rewardPackages = rewards;
        rewardObj.Node.Active = true;
        rewardObj.Clear();
        foreach (Reward reward in rewards.Where(RewardHandler.IsGrantable))
        {
            rewardObj.Show<PaintingRewardSlot>().SetUp(reward);
        }
        ShowNotice();
    }

    public void ShowNotice() => SetNotice(true);

    public void Select()
    {
        if (painting is not { IsFinished: true } finished)
        {
            return;
        }
        SetNotice(false);
        if (rewardPackages is null)
        {
            PanelManager.Open<PaintingRewardPanel>(Key.PaintingRewardPanel, panel => panel.SetUp(finished));
        }
        else
        {
            Claim(finished, rewardPackages);
        }
    }

    /// <summary>Shows a painting whole.</summary>
    public async Job Reveal(GalleryItem painting)
    {
        this.painting = painting;
        if (await LoadPicture(painting.id) is { } picture)
        {
            Node.Size = picture.Size;
            fullImage.Sprite = picture;
            fullImage.Node.Active = true;
        }
    }

    public void Clear()
    {
        // Harmless when repeated or after Reveal, since removing a handler that is not subscribed
        // does nothing.
        painting?.onUpdated -= OnPieceAdded;
        cancellation?.Cancel();
        cancellation = null;
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    private static Job<Sprite?> LoadPicture(string id) => ItemTable.Default().GetItem(id)?.GetTexture() ?? Job.FromResult<Sprite?>(null);

    private static void SaveClaim()
    {
        SavePackage.Current.galleryData.Save();
        SavePackage.Current.resourceData.Save();
    }

    private void LayOut(Sprite picture)
    {
        Node.Size = picture.Size;
        // The parts run from the bottom left, row by row, so pieceImages must be in that order for
        // an index to mean the same piece in both.
        List<Rect> parts = PaintingCutter.Split(picture.Size, GalleryItem.PiecesPerPainting, Rows, Columns);
        foreach ((PaintingPiece piece, Rect part) in pieceImages.Zip(parts))
        {
            piece.SetUp(picture, part, Unearned);
        }
    }

    private void OnPieceAdded(GalleryItem item)
    {
        // With no pieces the index below would be -1, so the frame stops following the painting
        // instead.
        if (item.TotalPiece == 0)
        {
            item.onUpdated -= OnPieceAdded;
            return;
        }
        RevealPiece(item.TotalPiece - 1);
    }

    private void Claim(GalleryItem finished, Reward[] rewards)
    {
        // Marked and saved without waiting for the grant to finish, so that a gallery opened later
        // does not offer the reward again; SaveClaim runs once more when the grant reports its
        // end.
        finished.isRewarded = true;
        RewardHandler.GrantRewards(rewards, this, onFinished: SaveClaim);
        SaveClaim();
        DropReward();
        EventBuilder.Create(string.Format(TrackingEventKey.GalleryRewardPicture, finished.id)).Push();
    }

    private void DropReward()
    {
        rewardPackages = null;
        rewardObj.Node.Active = false;
        SetNotice(false);
    }

    private void SetNotice(bool shown)
    {
        noticeObj?.Active = shown;
        handTutObj?.Active = shown;
    }
}
