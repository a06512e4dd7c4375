namespace Game;

/// <summary>
/// The sale pop-ups of the home screen: once a run the app-open ones, then the home sale on a cool-down, which also brings
/// the hot deal to a player who has not paid.
/// </summary>
public sealed class FlashSaleStartHandler : Component
{
    private const int PopUpOrder = 7;

    private static readonly PerHost<Counters> counters = new(() => new Counters());

    public required ConfigValue coolDown;
    public required ConfigValue ticketValue;
    public required ConfigValue levelStart;
    public required ConfigValue openTriggerCountByTicket;
    public required ConfigValue hotDealCreateTriggerCount;
    public required ConfigValue hotDealTriggerLevel;
    public required ConfigValue hotDealDuration;
    public required ConfigValue hotDealID;
    public required ConfigValue appOpenSalePackagesConfig;

    /// <summary>Whether the automatic pop-ups may come. Other screens hold them back while they have the player's attention.</summary>
    public static bool CanShow
    {
        get => counters.Value.CanShow;
        set => counters.Value.CanShow = value;
    }

    public static bool IsAppOpenSaleActivated
    {
        get => counters.Value.IsAppOpenSaleActivated;
        set => counters.Value.IsAppOpenSaleActivated = value;
    }

    public static int SaleCreateCount => counters.Value.SaleCreateCount;

    public static int StartCount => counters.Value.StartCount;

    protected override void OnEnable()
    {
        Messenger.AddListener<int>(EventKey.OnHomeLoaded, OnHomeLoaded);
        WhenDisabled(() =>
        {
            Messenger.RemoveListener<int>(EventKey.OnHomeLoaded, OnHomeLoaded);
            Messenger.RemoveListener(EventKey.OnFlashSalePopUpCreated, ShowHomeSale);
        });
    }

    public void ShowHomeSale() => CreateHomeSalePopUp();

    public void CreateHomeSalePopUp()
    {
        counters.Value.SaleCreateCount++;
        CreateHotDeal();
        Queue().Forget();
        counters.Value.lastCreate = Time.Now;

        static async Job Queue()
        {
            var panel = await PanelManager.CreateAsync<HomeSalePanel>(Key.HomeSalePanel, queue: true, PopUpOrder);
            await ShowAtHome(panel, panel.SetUp);
        }
    }

    public void CreateHotDeal()
    {
        var save = SavePackage.Current;
        if (GlobalProperty.CurrentMainLevel < hotDealTriggerLevel.GetInt() || save.progressData.TotalPurchase != 0)
        {
            return;
        }
        if (SaleCreateCount >= hotDealCreateTriggerCount.GetInt() && !save.saleData.ContainsDealOfType(ESaleType.HotDeal))
        {
            save.saleData.CreateDeal(ESaleType.HotDeal, Enum.Parse<ESaleID>(hotDealID.GetString()), hotDealDuration.GetInt());
        }
    }

    public async Job CreateAppOpenSalePopUp()
    {
        string names = appOpenSalePackagesConfig.GetString();
        foreach (string name in names.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var panel = await PanelManager.CreateAsync<Panel>($"UI/{name}.prefab", queue: true, PopUpOrder);
            if (!await ShowAtHome(panel, panel.Show))
            {
                return;
            }
            await panel.WaitForClose();
        }
    }

    /// <summary>
    /// A pop-up whose turn in the queue has come waits while the player has another screen open over the home screen, so that
    /// it never lands on top of the shop or a feature the player has just opened. One whose turn comes after the player has
    /// gone into a level is dropped unseen.
    /// </summary>
    private static async Job<bool> ShowAtHome(Panel panel, Action show)
    {
        await Wait.Until(() => Controller.Playing is not null || IsHomeUncovered(panel), panel.WhileAlive);
        if (Controller.Playing is not null)
        {
            panel.Deactive();
            return false;
        }
        show();
        return true;
    }

    /// <summary>
    /// Nothing but the home screen is on screen, short of the notices that block nothing. A panel that is still closing counts
    /// until it has gone.
    /// </summary>
    private static bool IsHomeUncovered(Panel waiting) => PanelManager.Instance.Shown.All(shown =>
        shown == waiting || shown is HomePanel or QuickNoticePopUp or NoticePopUp || !shown.IsAlive());

    private void OnHomeLoaded(int count)
    {
        Messenger.RemoveListener(EventKey.OnFlashSalePopUpCreated, ShowHomeSale);
        Messenger.AddListener(EventKey.OnFlashSalePopUpCreated, ShowHomeSale);
        PopUps().Forget();
        counters.Value.StartCount++;
    }

    private async Job PopUps()
    {
        Log.Info("[Game] [Sale] SHOW");
        if (!CanShow)
        {
            return;
        }
        int level = GlobalProperty.CurrentMainLevel;
        if (!IsAppOpenSaleActivated && level >= levelStart.GetInt())
        {
            IsAppOpenSaleActivated = true;
            await CreateAppOpenSalePopUp();
        }
        if (!this.IsAlive() || Time.Now - counters.Value.lastCreate < coolDown.GetInt() || level < levelStart.GetInt())
        {
            return;
        }
        bool manyTickets = SavePackage.Current.resourceData.Get(EResource.Ticket) >= ticketValue.GetInt();
        if (manyTickets && StartCount % Math.Max(1, openTriggerCountByTicket.GetInt()) != 0)
        {
            return;
        }
        CreateHomeSalePopUp();
    }

    private sealed class Counters
    {
        public bool CanShow = true;
        public bool IsAppOpenSaleActivated;
        public double lastCreate = -99999;
        public int SaleCreateCount;
        public int StartCount;
    }
}
