namespace UI;

// While the season mission's premium track is for sale, a tap on the counter of lives leads to it.
public sealed partial class Life_CurrencyView
{
    public override void OnClick()
    {
        if (PanelManager.Instance.GetPanelActive<SeasonMissionPanel>() is { } open)
        {
            open.Node.MoveToLast();
            return;
        }

        SeasonMissionData mission = SavePackage.Current.seasonMissionData;
        if (SeasonMissionSettings.SeasonMission_Enable && mission.IsActivated() && mission.GetPass(ESeasonMission.Vip) is { isLocked: true })
        {
            PanelManager.Open<SeasonMissionPanel>(Key.SeasonMissionPanel, panel => panel.SetUp());
        }
    }
}
