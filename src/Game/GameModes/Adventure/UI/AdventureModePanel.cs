using Game.Adventure;

namespace UI;

/// <summary>The adventure's own screen: the island map, the current island and area, and the way to play or to open it.</summary>
public sealed class AdventureModePanel : Panel
{
    public required Label levelText;

    /// <summary>Islands completed, out of all.</summary>
    public required Label totalUnlockedWorldText;

    public required Label worldText;
    public required Label buttonLockWorldText;
    public required Label buttonLockAreaText;

    /// <summary>The main level that opens the area.</summary>
    public required Label buttonLockLevelText;

    /// <summary>Its <see cref="StateHandler"/> shows the play button while the area is open, the locked one otherwise.</summary>
    public required Node buttons;

    /// <summary>The number of open areas that the player has been told of.</summary>
    public const string SeenAreasKey = "AdventureSeenAreas";

    public override void PostInit() { }

    public async Job SetUp()
    {
        Show();
        var worlds = await WorldDataHandler.GetConfig();
        var progress = await ChallengeModeProgressHandler.GetProgress(EGameMode.Adventure);
        var state = buttons.FindBelow<StateHandler>(includeInactive: true) ?? buttons.Get<StateHandler>();
        if (progress.isLastLevel)
        {
            state.SetState(StateHandler.StatusState.Lock);
            buttons.Active = false;
            return;
        }

        int world = progress.progress / GlobalProperty.AdventureLevelPerWorld;
        int islands = DatabaseService.Default.AdventureLevelTable.Total / GlobalProperty.AdventureLevelPerWorld;
        worldText.Text = buttonLockWorldText.Text = worlds.Get(world).title;
        levelText.Text = buttonLockAreaText.Text = $"Area {progress.progress + 1}";
        totalUnlockedWorldText.Text = $"{world}/{islands} Islands";
        buttonLockLevelText.Text = $"Level {progress.levelUnlocks[progress.progress]}";
        state.SetState(progress.isLocked ? StateHandler.StatusState.Lock : StateHandler.StatusState.Unlock);
        buttons.Active = world < Math.Min(world + 4, islands);
        AnnounceNewArea(progress);
    }

    /// <summary>A main level that has opened an area since the player last came here is greeted with the area's island.</summary>
    private static void AnnounceNewArea(ChallengeModeProgress progress)
    {
        var properties = SavePackage.Current.propertyData;
        if (progress.maxTier > properties.GetInt(SeenAreasKey))
        {
            properties.SetInt(SeenAreasKey, progress.maxTier);
            int world = (progress.maxTier - 1) / GlobalProperty.AdventureLevelPerWorld;
            PanelManager.Open<AdventureNewLevelPanel>(Key.AdventureNewLevelPanel, panel => panel.SetUp(world));
        }
    }

    public void Play()
    {
        var session = Game.Controller.Instance.GetCurrentSession(EGameMode.Adventure);
        var world = session.Level / GlobalProperty.AdventureLevelPerWorld;
        PanelManager.Open<AdventureMapPreviewPanel>(Key.AdventureMapPreviewPanel, preview => preview.SetUp(world, session.Level, isPaid =>
        {
            if (isPaid)
            {
                Close();
                Game.Controller.Instance.StartLevel(EGameMode.Adventure, session).Forget();
            }
        }));
    }

    public void PlayNormal() => PanelManager.Open<NormalModeRedirectPanel>(Key.NormalModeRedirectPanel, redirect =>
        redirect.SetUp(EGameMode.Adventure, isAccepted =>
        {
            if (isAccepted)
            {
                PanelManager.Instance.GetPanelActive<HomePanel>()?.Close();
                Close();
            }
        }));
}
