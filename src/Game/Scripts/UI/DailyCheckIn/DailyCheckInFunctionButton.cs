/*
 * Opens the check-in panel from the home screen, and on enabling builds the day's quests if the
 * service has not done so yet, for instance because it started while the check-in was not yet
 * valid.
 */
using UIHandler;

namespace UI;

/// <summary>The home screen's way into the day's quests and the loyalty chests.</summary>
public sealed class DailyCheckInFunctionButton : GameFunctionButton
{
    protected override void OnEnable()
    {
        LevelUnlock = new ConfigValue("DailyCheckInLevelUnlock");
        base.OnEnable();
        DailyCheckInService service = DailyCheckInService.Default;
        if (isUnlocked && service.IsDailyCheckInValid() && !service.QuestInitialized)
        {
            // Shared with the service, whose InitOnce then skips a second build.
            service.QuestInitialized = true;
            service.InitQuest();
        }
    }

    protected override bool IsAvailable() => DailyCheckInSettings.DailyCheckIn_Enable && base.IsAvailable();

    protected override bool IsVisible() => DailyCheckInSettings.DailyCheckIn_Enable && base.IsVisible();

    protected override void OnSelected() => PanelManager.Open<DailyCheckInPanel>(Key.DailyCheckInPanel, panel => panel.SetUp());
}
