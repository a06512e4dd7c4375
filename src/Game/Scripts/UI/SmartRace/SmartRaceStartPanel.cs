/*
 * Shows the scheduled race as locked or joinable and switches over when OnRaceReady arrives. Join
 * starts the race in RaceData, closes the invitation and shows a banner, whose closing opens the
 * standings.
 */
namespace UI;

/// <summary>The invitation to a scheduled smart race: locked while it waits, joinable once it is ready.</summary>
public sealed class SmartRaceStartPanel : Panel
{
    private const int JoinDelayMs = 1500;

    private static readonly ConfigValue raceTimeLimit = new("RaceTimeLimit");

    public required ObjectStateHandler buttons;

    public override void PostInit() { }

    public void SetUp()
    {
        this.ListenWhileAlive(EventKey.OnRaceReady, OnRaceReady);
        Show();
        SetView();
    }

    public void OnRaceReady() => SetView();

    public void SelectLock() => QuickNoticePopUp.Say("Race will be started soon!");

    public void Join()
    {
        // RaceData checks for Ready itself, then sets the start and end times and broadcasts
        // OnRaceJoined, on which RaceHandler adds the opponents.
        SavePackage.Current.raceData.JoinRace(raceTimeLimit.GetInt());
        Close();
        EventBuilder.Create(TrackingEventKey.SmartRacePlayerJoin).Push();
        ShowBannerThenStandings().Forget();
    }

    private static async Job ShowBannerThenStandings()
    {
        var banner = await PanelManager.CreateAsync<Panel>(Key.SmartRaceStartBanner);
        // Attached before the banner is shown, so that the standings follow however it closes, by
        // the 1.5 second wait or earlier.
        banner.onClosed += () => PanelManager.Open<SmartRaceProgressPanel>(Key.SmartRaceProgressPanel, panel => panel.SetUp());
        banner.Show();
        await Wait.Seconds(JoinDelayMs / 1000f, banner.WhileAlive);
        banner.Close();
    }

    /// <summary>
    /// Button set 0 is the locked one; any state but Waiting gives set 1.
    /// </summary>
    private void SetView() => buttons.SetState(SavePackage.Current.raceData.GetState() == ERaceState.Waiting ? 0 : 1);
}

/// <summary>The short banner between joining and the standings.</summary>
public sealed class SmartRaceStartBanner : Panel
{
    public override void PostInit() { }
}
