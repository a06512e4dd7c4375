namespace Game;

/// <summary>The live events' screens that come between two levels of the main mode.</summary>
public static class EventScreens
{
    private static readonly ConfigValue christmasUnlockLevel = new("ChristmasUnlockLevel");

    private static PropertyData Properties => SavePackage.Current.propertyData;

    public static bool NeedToShowUnlockChristmas() => GlobalProperty.ChristmasHeroEnable
        && GlobalProperty.CurrentMainLevel >= christmasUnlockLevel.GetInt()
        && Properties.GetInt(ChristmasEvent.UnlockedFlag) == 0;

    public static bool NeedToShowLavaRaceStart() =>
        LavaRaceHandler.IsLavaRaceValid() && SavePackage.Current.lavaRaceData is { isActive: true, startPanelShowed: false };

    /// <summary>Ends when the player has closed the board.</summary>
    public static Job ShowRaceBoard(bool isLose) =>
        ShowUntilGone<LavaRacePanel>(Key.LavaRacePanel, board => board.SetUp(canPlay: false, isLose));

    /// <summary>Invites the player, once. True when they are on their way to the event, false when play goes on.</summary>
    public static async Job<bool> ShowUnlockChristmas()
    {
        Properties.SetInt(ChristmasEvent.UnlockedFlag, 1);
        var answer = new JobSource<bool>();
        (await PanelManager.CreateAsync<ChristmasUnlockPanel>(Key.ChristmasUnlockPanel)).SetUp(goes => answer.Complete(goes));
        if (!await answer.Job)
        {
            return false;
        }

        if (GlobalProperty.Theme == ETheme.NotSet)
        {
            await ShowUntilGone<ChooseThemePanel>(Key.ChristmasChooseThemePanel, choice => choice.SetUp());
        }

        // The switch is remote, and may have been turned off while the player was deciding.
        if (!GlobalProperty.ChristmasHeroEnable)
        {
            return false;
        }

        ShowAtHome(ShowChristmasHero).Forget();
        return true;
    }

    public static async Job LoadHomeAndShowRaceStart()
    {
        SavePackage.Current.lavaRaceData.startPanelShowed = true;
        LavaRaceStartPanel.BlockCreate = true;
        await ShowAtHome(() => ShowUntilGone<LavaRaceStartPanel>(Key.LavaRaceStartPanel, invitation => invitation.SetUp()));
        LavaRaceStartPanel.BlockCreate = false;
    }

    private static async Job ShowChristmasHero()
    {
        var closed = new JobSource();
        await ChristmasEvent.ShowMap(onBack: () => closed.Complete(), nameof(ChristmasUnlockPanel));
        await closed.Job;
    }

    /// <summary>
    /// Goes home for some screens. They take the first turn of the home's pop-ups, so that the others wait until they are done.
    /// </summary>
    private static async Job ShowAtHome(Func<Job> screens)
    {
        var home = new JobSource();
        Controller.Instance.LoadMenuScene(() => home.Complete());
        await home.Job;
        using var turn = await HomePopUp.Turn(nameof(ShowAtHome), first: true);
        await screens();
    }

    private static async Job ShowUntilGone<T>(string key, Action<T> setUp) where T : Panel
    {
        var gone = new JobSource();
        var panel = await PanelManager.CreateAsync<T>(key);
        panel.onClosed += () => gone.Complete();
        setUp(panel);
        await gone.Job;
    }
}
