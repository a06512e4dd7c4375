namespace UI;

/// <summary>The counter of lives, which gives way to a mark while lives are unlimited.</summary>
public sealed class Life_CurrencyView : CurrencyView
{
    public required Node unlimitedObj;

    private static bool IsUnlimited => LifeService.Default.HasUnlimitedLife();

    public override void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type != EResource.Life || !IsUnlimited)
        {
            base.OnUpdated(type, value, previousValue);
        }
    }

    /// <summary>Lives have no shortcut to the shop; while the premium track is for sale they lead to the season mission.</summary>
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

    protected override void OnEnable()
    {
        base.OnEnable();
        this.FollowSubscriptions(ShowUnlimited);
    }

    private void ShowUnlimited()
    {
        unlimitedObj.Active = IsUnlimited;
        text.Text = IsUnlimited ? "" : $"{Balance}";
    }
}
