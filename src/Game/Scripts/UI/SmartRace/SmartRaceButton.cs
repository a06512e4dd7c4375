/*
 * Turns the race's state into a look and a destination. SetUp runs on enable and on each race
 * message, and picks the look from GetState together with IsLastRaceDone. A press reads the state
 * afresh and opens the standings, the invitation or a notice.
 */
namespace UI;

/// <summary>The way into the smart race; its look follows the race's state.</summary>
public sealed class SmartRaceButton : GameFunctionButton
{
    public bool deactiveWhenRaceLock;
    public ERaceState lastState = ERaceState.None;

    /// <summary>The look for each state; left unset, the first state widget among the button's children.</summary>
    public StateHandler? looks;

    private static RaceData Race => SavePackage.Current.raceData;

    public void SetUp()
    {
        var state = Race.GetState();
        // A repeated state sends no tracking event. GetState does not return None, the default of
        // lastState, so the first call goes through.
        if (state == lastState)
        {
            return;
        }

        EventBuilder.Create(TrackingEventKey.SmartRaceOpenShowEndGame).Push();
        // EndRace resets the race's times, so a finished race reads as Lock; this flag tells a
        // waiting reward from having no race at all.
        bool unclaimed = Race.IsLastRaceDone;
        var look = state switch
        {
            ERaceState.Lock or ERaceState.Ended when unclaimed => StateHandler.StatusState.Custom,
            ERaceState.Lock or ERaceState.Ended => StateHandler.StatusState.Lock,
            ERaceState.Waiting => StateHandler.StatusState.Special,
            ERaceState.InProgress => StateHandler.StatusState.Current,
            _ => StateHandler.StatusState.Unlock,
        };
        (looks ?? Node.FindBelow<StateHandler>())?.SetState(look);
        // A waiting reward keeps the button on screen, since it is a way to the result.
        if (deactiveWhenRaceLock && state == ERaceState.Lock && !unclaimed)
        {
            Node.Active = false;
        }

        lastState = state;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen(EventKey.OnRaceReady, SetUp);
        this.Listen(EventKey.OnRaceJoined, SetUp);
        this.Listen(EventKey.OnRaceEnded, SetUp);
        this.Listen(EventKey.OnClaimRaceReward, SetUp);
        SetUp();
    }

    protected override bool IsAvailable() => true;

    protected override void OnSelected()
    {
        switch (Race.GetState())
        {
            case ERaceState.InProgress:
            // The condition belongs to Lock alone, so a running race opens the standings
            // regardless; Lock without a result falls to the notice below.
            case ERaceState.Lock when Race.IsLastRaceDone:
                PanelManager.Open<SmartRaceProgressPanel>(Key.SmartRaceProgressPanel, panel => panel.SetUp());
                break;
            case ERaceState.Waiting or ERaceState.Ended or ERaceState.Ready:
                EventBuilder.Create(TrackingEventKey.SmartRaceOpenClickEndGame).Push();
                PanelManager.Open<SmartRaceStartPanel>(Key.SmartRaceStartPanel, panel => panel.SetUp());
                break;
            default:
                QuickNoticePopUp.Say("Race is not available.");
                break;
        }
    }
}
