namespace Game;

/// <summary>The main mode's controller: the shared flow, with the race's gift levels and the live events' rewards.</summary>
public partial class VelloxGameController : ChallengeGameController
{
    /// <summary>The rewards of the level just won, as its end screen shows them.</summary>
    private readonly List<Reward> endGameRewards = new(4);

    /// <summary>The painting that the level just won added a piece to, if any.</summary>
    private GalleryItem? earnedPiece;

    /// <summary>
    /// The one-shot level of the race's gift step when that is the level being played, in between the main levels. Decided
    /// as the level starts: the race may run out, or move on, while it is played, and the level must stay the one whose
    /// rounds were built.
    /// </summary>
    private int? giftLevel;

    private bool IsGiftLevel => giftLevel is not null;

    public override Job Initialize(LevelSession session)
    {
        ChooseLevel();
        return base.Initialize(session);
    }

    public override Job InitializeLevel(string startPlace)
    {
        // A start from home was decided by Initialize, which built the first round before this.
        if (startPlace != StartPlace.Home)
        {
            ChooseLevel();
        }
        return base.InitializeLevel(startPlace);
    }

    public override LevelEntity GetLevelEntity() =>
        giftLevel is { } row && gameModeData.levelsInPlace is { } giftMode ? LevelRow(giftMode, row) : base.GetLevelEntity();

    public override void IncreaseLevel()
    {
        if (!IsGiftLevel)
        {
            base.IncreaseLevel();
        }
    }

    protected override Job ShowGamePanel() => OpenGamePanel(Key.GamePanel);

    protected override void GrantReward()
    {
        // Not the row being played: a gift level pays what the main level after it does.
        var rewards = RewardHandler.GetRewards(LevelRow(Session.GameMode, Session.CurrentLevel).Rewards) ?? [];
        endGameRewards.Clear();
        endGameRewards.AddRange(rewards.Where(RewardHandler.IsGrantable).Where(LevelMoments.IsOfUse));
        if (EventTokens() is { } eventTokens)
        {
            endGameRewards.Add(eventTokens);
        }

        AddPending(endGameRewards);
        GrantGalleryGift();
        earnedPiece = GrantPaintingPiece();
    }

    protected override Job ShowEndGame()
    {
        ShowEndScreens().Forget();
        return Job.Completed;
    }

    private void ChooseLevel() => giftLevel = LevelMoments.LevelInPlace();

    /// <summary>With the whole gallery painted, wins fill a gift instead.</summary>
    private static void GrantGalleryGift()
    {
        var (save, paintings) = (SavePackage.Current, DatabaseService.Default.GalleryTable);
        var current = save.galleryData.GetCurrent();
        if (current.IsFinished && paintings.GetNext(paintings.GetItem(current.id)) is null)
        {
            RewardHandler.Grant(EResource.GiftToken, 1);
            save.resourceData.Save();
        }
    }

    /// <summary>Counts the win's piece now, so that it outlasts a kill; the win panel only reveals it.</summary>
    private static GalleryItem? GrantPaintingPiece()
    {
        var (gallery, paintings) = (SavePackage.Current.galleryData, DatabaseService.Default.GalleryTable);
        var current = gallery.GetCurrent();
        var next = paintings.GetNext(paintings.GetItem(current.id));
        if ((current.IsFinished && next is null) || paintings.GetItem(current.id) is null)
        {
            return null;
        }

        current.TotalPiece++;
        if (current.IsFinished && next is not null)
        {
            gallery.PushItem(new GalleryItem { id = next.paintingID });
        }
        gallery.Save();
        return current;
    }

    private async Job ShowEndScreens()
    {
        await LevelMoments.BeforeEndScreen(Session);

        var panel = currentEndGamePanel = await PanelManager.CreateAsync<EndGamePanel>(Key.EndGamePanel);
        if (panel is MainModeEndGamePanel main)
        {
            main.earnedPiece = earnedPiece;
        }
        panel.SetUp(Session, Stars, [.. endGameRewards]);
        panel.onNext = () => GoOn().Forget();
    }

    /// <summary>After the end screen: an event's invitation, if one is due, or else the next level.</summary>
    private async Job GoOn()
    {
        if (LevelMoments.InvitationAfterWin(EndScreenGone) is { } invitation)
        {
            KeepNextPanelOpen();
            if (await invitation())
            {
                return;
            }
        }

        await ContinueNextLevel();
    }
}
