using Game.SDK;

namespace UI;

/// <summary>
/// Decides what the main scene opens with: a forced update, a new player's first level, or the home screen, before which an
/// event may put a panel of its own.
/// </summary>
public sealed class LoadHomePanel : Component
{
    private const float AnnounceDelay = 1;

    private static readonly ConfigValue latestVersion = new("LatestVersion");

    /// <summary>How often the home screen has been announced in this run.</summary>
    private static readonly PerHost<int> loadHomeCount = new();

    private static bool IsOutdated => int.Parse(ConfigHandler.GetConfig()[EIDType.VersionCode]) < latestVersion.GetInt();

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

    private async Job OpenMenu()
    {
        HomePopUp.HomeLoading();

        // An event's panel before the home screen, such as a choice to make, holds the home screen back until it closes.
        if (await LevelMoments.BeforeHome() is { } first)
        {
            first.onClosed += () => LoadHome(shownFirst: true);
        }
        else
        {
            LoadHome(shownFirst: false);
        }
        AdService.Default.ShowBanner();
        await Wait.Until(() => Sound.SoundData.Default is not null, WhileAlive);
        Sound.SoundData.Default?.PlayMenuTheme();
    }

    private void LoadHome(bool shownFirst)
    {
        PanelManager.Open<HomePanel>(Key.HomePanel, panel => panel.SetUp());
        CallAfter(AnnounceDelay, () =>
        {
            // The panel that came before the home screen is one of the pop-ups that this home load shows.
            HomePopUp.NewHomeLoad(shownBefore: shownFirst ? 1 : 0);
            Messenger.Broadcast(EventKey.OnHomeLoaded, loadHomeCount.Value++);
        }, realTime: true);
    }
}
