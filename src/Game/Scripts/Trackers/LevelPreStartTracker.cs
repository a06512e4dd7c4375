namespace Game;

/// <summary>Holds a round back for its banners: the level's name before a main level, and a warning before a hard round.</summary>
public sealed class LevelPreStartTracker : Component
{
    /// <summary>Seconds without a stage banner after the notice of an advertisement.</summary>
    public ConfigValue CoolDownAfterAlertForcedAd;

    private const float BannerSeconds = 1.7f;

    private float availableTime;

    protected override void OnEnable()
    {
        this.Listen<PreStartPackage>(EventKey.OnLevelPreStart, package => package.SetTask(ShowBanners(package.levelSession)));
        PanelManager.onPanelShow += OnPanelShown;
    }

    protected override void OnDisable() => PanelManager.onPanelShow -= OnPanelShown;

    private void OnPanelShown(Panel panel)
    {
        if (panel is ForceAdNoticePanel)
        {
            availableTime = Time.Now + CoolDownAfterAlertForcedAd.GetInt();
        }
    }

    private async Job ShowBanners(LevelSession session)
    {
        if (session.GameMode == GlobalProperty.MainMode)
        {
            await ShowSaleOrLevelStartView(session);
        }

        await ShowHardLevelView(session);
    }

    private async Job ShowSaleOrLevelStartView(LevelSession session)
    {
        if (session.SubLevel == 0 && Time.Now >= availableTime)
        {
            await ShowBriefly<StageBanner>(Key.StageBanner, banner => banner.SetUp(session));
        }
    }

    // The session's own row: a daily or gift level is not the one that its number names in the mode's table.
    private async Job ShowHardLevelView(LevelSession session)
    {
        if (session.LevelEntity?.GetMap(session.SubLevel, GlobalProperty.LevelPack).difficulty > 0)
        {
            await ShowBriefly<ExtremeLevelPanel>(Key.ExtremeLevelPanel, banner => banner.SetUp());
        }
    }

    private async Job ShowBriefly<T>(string key, Action<T> setUp) where T : Panel
    {
        var banner = await PanelManager.CreateAsync<T>(key);
        setUp(banner);
        await Job.WhenAny(Wait.Seconds(BannerSeconds, WhileRunning), banner.WaitForClose());
        WhileRunning.ThrowIfCancellationRequested();
        banner.OrNull()?.Close();
    }
}
