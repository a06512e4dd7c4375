/*
 * Opens the season mission panel from the home screen, staying hidden and unavailable while there
 * is no season record.
 */
namespace UI;

/// <summary>The home screen's way into the season mission.</summary>
public sealed class SeasonMissionButton : GameFunctionButton
{
    protected override void OnEnable()
    {
        LevelUnlock = SeasonMissionHandler.UnlockLevel;
        base.OnEnable();
    }

    protected override bool IsVisible() => HasRecord && base.IsVisible();

    protected override bool IsAvailable() => HasRecord && SeasonMissionSettings.SeasonMission_Enable && base.IsAvailable();

    protected override void OnSelected()
    {
        // Settles an ended season first; that work runs before its first await, so the panel is
        // set up with the new season's data.
        SeasonMissionHandler.VerifyAndCheckSeason();
        PanelManager.Open<SeasonMissionPanel>(Key.SeasonMissionPanel, panel =>
        {
            panel.previousPanel = localtion;
            panel.SetUp();
        });
    }

    private static bool HasRecord => SavePackage.Current.seasonMissionData is not null;
}
