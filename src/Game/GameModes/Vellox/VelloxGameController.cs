namespace Game;

/// <summary>The main mode's controller: the shared flow, with the race's gift levels and the live events' rewards.</summary>
public class VelloxGameController : ChallengeGameController
{
    /// <summary>The rewards of the level just won, as its end screen shows them.</summary>
    private readonly List<Reward> endGameRewards = new(4);

    /// <summary>The painting that the level just won added a piece to, if any.</summary>
    private GalleryItem? earnedPiece;

    /// <summary>The race's next step is its gift level, which is played in between the main levels.</summary>
    private static bool IsGiftLevel => LavaRaceHandler.IsGiftLevelNext;

    public override LevelEntity GetLevelEntity() =>
        IsGiftLevel ? LevelRow(EGameMode.OneShot, LavaRaceHandler.ChooseSpecialLevel()) : base.GetLevelEntity();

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
        endGameRewards.AddRange(rewards.Where(RewardHandler.IsGrantable).Where(IsOfUse));
        if (GlobalProperty.EventPassEnable && ItemTable.Default().GetItem(GlobalProperty.EVENT_TOKEN) is { } eventToken)
        {
            var blocks = Node.FindBelow<BlockCounter>()?.totalCollectedBlock ?? 0;
            endGameRewards.Add(new Reward { item = eventToken, value = blocks });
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

    private static bool IsOfUse(Reward reward) =>
        reward.item.resourceType != EResource.ScrewToken || SeasonMissionHandler.SeasonMissionUnlocked();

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
        if (IsRacing)
        {
            await EventScreens.ShowRaceBoard(isLose: false);
        }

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
        if (EventScreens.NeedToShowUnlockChristmas())
        {
            KeepNextPanelOpen();
            if (await EventScreens.ShowUnlockChristmas())
            {
                return;
            }
        }
        else if (EventScreens.NeedToShowLavaRaceStart())
        {
            KeepNextPanelOpen();
            await EventScreens.LoadHomeAndShowRaceStart();
            return;
        }

        await ContinueNextLevel();
    }
}
