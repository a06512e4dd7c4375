using Game.SDK;

namespace UI;

/// <summary>Decides what the main scene opens with: a forced update, a new player's first level, or the home screen.</summary>
public sealed class LoadHomePanel : Component
{
    private const float AnnounceDelay = 1;

    private static readonly ConfigValue latestVersion = new("LatestVersion");

    /// <summary>How often the home screen has been announced in this run.</summary>
    private static readonly PerHost<int> loadHomeCount = new();

    private static bool IsOutdated => int.Parse(ConfigHandler.GetConfig()[EIDType.VersionCode]) < latestVersion.GetInt();

    private static bool HasReachedThemes => GlobalProperty.CurrentMainLevel >= ChristmasSettings.ChooseThemeLevel;

    private static bool IsThemeChoiceDue =>
        HasReachedThemes && ChristmasSettings.EventHollidayEnable && GlobalProperty.Theme == ETheme.NotSet;

    protected override void OnStart() => StartRoutine(async token =>
    {
        await Wait.NextFrame(token);
        if (IsOutdated)
        {
            PanelManager.Open<UpdateGamePanel>(Key.UpdateGamePanel, panel => panel.SetUp("Please update to the latest version."));
        }
        else if (GlobalProperty.CurrentMainLevel == 1 && !Controller.Instance.HasLevelFailed)
        {
            await Controller.Instance.StartMainLevel();
        }
        else
        {
            await OpenMenu();
        }
    });

    private static void DropEndedTheme()
    {
        if (HasReachedThemes && !ChristmasSettings.EventHollidayEnable && GlobalProperty.Theme != ETheme.NotSet)
        {
            GlobalProperty.Theme = ETheme.NotSet;
        }
    }

    private async Job OpenMenu()
    {
        HomePopUp.HomeLoading();
        DropEndedTheme();
        if (IsThemeChoiceDue)
        {
            var chooser = await PanelManager.CreateAsync<ChooseThemePanel>(Key.ChristmasChooseThemePanel, queue: true, order: 1);
            chooser.SetUp();
            chooser.onClosed += () => LoadHome(afterThemeChoice: true);
        }
        else
        {
            LoadHome(afterThemeChoice: false);
        }
        AdService.Default.ShowBanner();
        await Wait.Until(() => Sound.SoundData.Default is not null, WhileAlive);
        Sound.SoundData.Default?.PlayMenuTheme();
    }

    private void LoadHome(bool afterThemeChoice)
    {
        PanelManager.Open<HomePanel>(Key.HomePanel, panel => panel.SetUp());
        CallAfter(AnnounceDelay, () =>
        {
            // The theme choice came before the home screen, and is one of the pop-ups that this home load shows.
            HomePopUp.NewHomeLoad(shownBefore: afterThemeChoice ? 1 : 0);
            Messenger.Broadcast(EventKey.OnHomeLoaded, loadHomeCount.Value++);
        }, realTime: true);
    }
}
