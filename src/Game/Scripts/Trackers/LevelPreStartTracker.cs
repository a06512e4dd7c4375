namespace Game;

/// <summary>Holds a round back for a sale or the level's name before a main level, and for a warning before a hard round.</summary>
public sealed class LevelPreStartTracker : Component
{
    public SaleGroup saleGroup = new();

    /// <summary>Seconds without a sale or a stage banner after the notice of an advertisement.</summary>
    public ConfigValue CoolDownAfterAlertForcedAd;

    private const float BannerSeconds = 1.7f;
    private const float SaleUnclosableSeconds = 3;
    private const float SaleSeconds = 8;

    private float availableTime;

    private static bool HasUnseenFlashSale =>
        SavePackage.Current.saleData is var today
        && today.GetDealOfType(ESaleType.FlashSale)?.IsExpired() == false
        && !today.sales.ContainsSale(ESaleID.FlashSaleList1)
        && !today.sales.ContainsSale(ESaleID.FlashSaleList2);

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
        if (session.SubLevel != 0 || Time.Now < availableTime)
        {
            return;
        }

        if (HasUnseenFlashSale)
        {
            await ShowSale(session);
        }
        else if (saleGroup.IsValid(out var pack))
        {
            await ShowSale(session);
            TempData.SetInt($"{pack.SaleID}", TempData.GetInt($"{pack.SaleID}") + 1);
        }
        else
        {
            await ShowBriefly<StageBanner>(Key.StageBanner, banner => banner.SetUp(session));
        }
    }

    // Neither the time limit nor the close button may start the countdown behind a purchase.
    private async Job ShowSale(LevelSession session)
    {
        var sale = await PanelManager.CreateAsync<StartGameSalePanel>(Key.StartGameSalePanel);
        sale.SetUp(session);
        sale.CallAfter(SaleUnclosableSeconds, sale.ActiveClose);

        float deadline = Time.Now + SaleSeconds;
        await Wait.Until(() => sale.IsDestroyed || (Time.Now > deadline && !IAPService.IsOnScreen), WhileRunning);
        sale.OrNull()?.Close();
        await Wait.Until(() => sale.IsDestroyed && !IAPService.IsOnScreen, WhileRunning);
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
