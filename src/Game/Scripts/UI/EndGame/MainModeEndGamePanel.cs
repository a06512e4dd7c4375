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

    private static GalleryTable Paintings => DatabaseService.Default.GalleryTable;

    private static GalleryItem CurrentPainting => playerSave.galleryData.GetCurrent();

    private static GalleryEntity? NextPainting => Paintings.GetNext(Paintings.GetItem(CurrentPainting.id));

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
        if (paintingBtn.Node.Active)
        {
            painting.Show().Then(AddPiece).Forget();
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
        giftBoxObj.Active = CurrentPainting.IsFinished && NextPainting is null;
        paintingBtn.Node.Active = false;
        if (!giftBoxObj.Active && Paintings.GetItem(CurrentPainting.id) is { } row)
        {
            paintingBtn.Node.Active = true;
            painting.SetUp(CurrentPainting, row).Forget();
        }
    }

    private void AddPiece()
    {
        paintingBtn.canInteract = true;
        CurrentPainting.TotalPiece++;
        if (CurrentPainting.IsFinished)
        {
            paintingFinishPS.Play();
            painting.ShowNotice();
            NoticeIcon.RecheckState();
            BeginNextPainting();
        }
        playerSave.galleryData.Save();
    }

    private static void BeginNextPainting()
    {
        if (NextPainting is { } next)
        {
            playerSave.galleryData.PushItem(new GalleryItem { id = next.paintingID });
        }
        else
        {
            QuickNoticePopUp.Say("No more painting");
        }
    }
}
