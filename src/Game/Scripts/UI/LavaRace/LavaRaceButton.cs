/*
 * Shows or hides itself by the race record's active flag, on enable and whenever a race is
 * activated, and on a tap opens the panel that fits how far the player has got in the race.
 */
namespace UI;

/// <summary>The home screen's way into the lava race. It shows while a race is open.</summary>
public sealed class LavaRaceButton : GameFunctionButton
{
    private static readonly ConfigValue levelUnlock = new("LavaRaceLevelUnlock");

    public static bool IsValid() => SavePackage.Current.lavaRaceData.isActive;

    public void OnLavaRaceActivated() => Node.Active = IsValid();

    protected override void OnEnable()
    {
        // Removing first keeps a single registration when the object is enabled again, since only
        // OnDestroy takes the listener off; a hidden button thus still hears that a race has
        // opened.
        Messenger.RemoveListener(EventKey.OnLavaRaceActivated, OnLavaRaceActivated, permanent: true);
        Messenger.AddListener(EventKey.OnLavaRaceActivated, OnLavaRaceActivated, permanent: true);
        LevelUnlock = levelUnlock;
        base.OnEnable();
        if (!IsValid() && IsAvailable())
        {
            Node.Active = false;
        }
    }

    protected override void OnDestroy() => Messenger.RemoveListener(EventKey.OnLavaRaceActivated, OnLavaRaceActivated, permanent: true);

    protected override bool IsAvailable() => base.IsAvailable() && LavaRaceSettings.LavaRaceEnable;

    protected override void OnSelected()
    {
        var race = SavePackage.Current.lavaRaceData;
        if (!race.userStarted)
        {
            PanelManager.Open<LavaRaceStartPanel>(Key.LavaRaceStartPanel, invitation => invitation.SetUp());
        }
        else if (race is { isActive: false, lastRaceState: true })
        {
            // Reached after a won race, because winning leaves userStarted set until the next race
            // is activated. A lost race goes on to the branches below.
            QuickNoticePopUp.Say("Lava race has finished, please comeback later!");
        }
        else if (LavaRaceStartPanel.IsAvatarCreated)
        {
            PanelManager.Open<LavaRacePanel>(Key.LavaRacePanel, board => board.SetUp(LavaRaceHandler.IsInLavaRace(), isLose: false));
        }
        else
        {
            LavaRaceStartPanel.OpenAvatarPicker();
        }
    }
}
