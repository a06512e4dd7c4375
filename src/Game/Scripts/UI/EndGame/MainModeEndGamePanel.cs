using Game.Painting;
using UIHandler;

namespace UI;

/// <summary>The main mode's win panel. This file shows stars and the painting; its siblings pay the reward and lead on.</summary>
public sealed partial class MainModeEndGamePanel : EndGamePanel
{
    /// <summary>Raises the index of each star as it lands.</summary>
    public required AnimatorHandler bannerAnim;

    public required Label levelText;
    public required Label rewardText;
    public required Image rewardIcon;
    public required Particles[] starPSs;
    public required AudioClip[] starSFXs;
    public required Particles rewardPS;
    public required Particles paintingFinishPS;

    /// <summary>Where the main reward's tokens leave from, and the bonus's land.</summary>
    public required Node coinRewardView;

    public required PaintingFrame painting;

    /// <summary>The frame round <see cref="painting"/>.</summary>
    public required UIButton paintingBtn;

    /// <summary>Takes the painting's place once the gallery is complete.</summary>
    public required Node giftBoxObj;

    /// <summary>At most one for each resource.</summary>
    public required FloatingRewardSlot[] rewardSlots;

    /// <summary>The painting that the win added a piece to, which this panel reveals; null when the gallery is complete.</summary>
    public GalleryItem? earnedPiece;

    private static GalleryTable Paintings => DatabaseService.Default.GalleryTable;

    private static GalleryItem CurrentPainting => playerSave.galleryData.GetCurrent();

    public override void SetUp(LevelSession session, int totalStar, Reward[]? rewardPackages)
    {
        levelText.Text = session.LevelName ?? "";
        bannerAnim.onEvent += OnBannerEvent;
        SetUpRewards(rewardPackages ?? []);
        SetUpGallery();
        base.SetUp(session, totalStar, rewardPackages);
    }

    public void OnBannerEvent(string name)
    {
        int star = int.Parse(name);
        if (star < totalStar)
        {
            Sfx.Play(starSFXs[star]);
            starPSs[star].Play();
        }
    }

    /// <summary>For the template to call once the panel is on screen.</summary>
    public void OnShowPainting()
    {
        if (paintingBtn.Node.Active && earnedPiece is { } item)
        {
            painting.Show(item.TotalPiece - 1).Then(() => RevealPiece(item)).Forget();
        }
    }

    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
            bannerAnim.SetTrigger(CloseTrigger);
        }
    }

    private void SetUpGallery()
    {
        paintingBtn.canInteract = false;
        giftBoxObj.Active = earnedPiece is null;
        paintingBtn.Node.Active = false;
        if (earnedPiece is { } item && Paintings.GetItem(item.id) is { } row)
        {
            paintingBtn.Node.Active = true;
            painting.SetUp(item, row).Forget();
        }
    }

    private void RevealPiece(GalleryItem item)
    {
        paintingBtn.canInteract = true;
        painting.RevealPiece(item.TotalPiece - 1);
        if (item.IsFinished)
        {
            paintingFinishPS.Play();
            painting.ShowNotice();
            NoticeIcon.RecheckState();
            if (CurrentPainting == item)
            {
                QuickNoticePopUp.Say("No more painting");
            }
        }
    }
}
