/*
 * Runs PopUps each time the home screen is loaded, and from then on also answers the sale button's
 * event. PopUps first waits for the app-open panels, if they are due, and then checks cool-down,
 * level and tickets. Both the button and PopUps end in CreateHomeSalePopUp, which counts the
 * opening, creates the hot deal if it is due, and asks for the panel. The counts and the time of
 * the last opening are static, so they carry over from one handler to the next.
 */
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
        // The button's listener is added in OnHomeLoaded, not here, but both have to go when the
        // component is disabled.
        WhenDisabled(() =>
        {
            Messenger.RemoveListener<int>(EventKey.OnHomeLoaded, OnHomeLoaded);
            Messenger.RemoveListener(EventKey.OnFlashSalePopUpCreated, ShowHomeSale);
        });
    }

    /// <summary>The sale button's answer, which opens the sale at once rather than waiting among the home's pop-ups.</summary>
    public void ShowHomeSale() => CreateHomeSalePopUp(asked: true);

    public void CreateHomeSalePopUp(bool asked = false)
    {
        // Counted before CreateHotDeal reads it, so that this opening is included: with a trigger
        // count of 1 the first opening already creates the deal.
        counters.Value.SaleCreateCount++;
        CreateHotDeal();
        Queue().Forget();
        // Set without waiting for the panel, so the cool-down also restarts after an opening by
        // the button, or one whose queued panel never came.
        counters.Value.lastCreate = Time.Now;

        async Job Queue()
        {
            var sale = asked
                ? await PanelManager.CreateAsync<HomeSalePanel>(Key.HomeSalePanel, queue: true, PopUpOrder)
                : await HomePopUp.Queue<HomeSalePanel>(Key.HomeSalePanel, PopUpOrder);
            // The home's queue can end without a panel, in which case there is nothing to set up.
            sale?.SetUp();
        }
    }

    public void CreateHotDeal()
    {
        var save = SavePackage.Current;
        if (GlobalProperty.CurrentMainLevel < hotDealTriggerLevel.GetInt() || save.progressData.TotalPurchase != 0)
        {
            return;
        }
        // A hot deal that is still in the save data blocks a second one, however often the sale is
        // opened.
        if (SaleCreateCount >= hotDealCreateTriggerCount.GetInt() && !save.saleData.ContainsDealOfType(ESaleType.HotDeal))
        {
            save.saleData.CreateDeal(ESaleType.HotDeal, Enum.Parse<ESaleID>(hotDealID.GetString()), hotDealDuration.GetInt());
        }
    }

    public async Job CreateAppOpenSalePopUp()
    {
        string names = appOpenSalePackagesConfig.GetString();
        // Names are separated by semicolons, and blanks around them and empty entries are dropped:
        // "A; B;" gives A and B, and an empty setting gives no pop-up.
        foreach (string name in names.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // One that the player did not see because they went into a level takes the rest with it.
            if (await HomePopUp.Queue<Panel>($"UI/{name}.prefab", PopUpOrder) is not { } panel)
            {
                return;
            }
            panel.Show();
            // The next panel is not queued until this one is closed, so they come one at a time in
            // the configured order.
            await panel.WaitForClose();
        }
    }

    private void OnHomeLoaded(int count)
    {
        // Home can load many times while this component stays enabled; removing first keeps a
        // single registration, so that one press opens one sale.
        Messenger.RemoveListener(EventKey.OnFlashSalePopUpCreated, ShowHomeSale);
        Messenger.AddListener(EventKey.OnFlashSalePopUpCreated, ShowHomeSale);
        PopUps().Forget();
        // Raised after PopUps has started: when nothing in there has to wait, its ticket check
        // still sees the number of earlier loads, 0 on the first.
        counters.Value.StartCount++;
    }

    private async Job PopUps()
    {
        Log.Info("[Game] [Sale] SHOW");
        int level = GlobalProperty.CurrentMainLevel;
        if (!IsAppOpenSaleActivated && level >= levelStart.GetInt())
        {
            // Set before the wait, so that a home load during the app-open pop-ups does not start
            // them again.
            IsAppOpenSaleActivated = true;
            await CreateAppOpenSalePopUp();
        }
        // The component may have gone during the wait above. The time of the last opening is read
        // only now, so a sale opened by the button meanwhile counts for the cool-down.
        if (!this.IsAlive() || Time.Now - counters.Value.lastCreate < coolDown.GetInt() || level < levelStart.GetInt())
        {
            return;
        }
        bool manyTickets = SavePackage.Current.resourceData.Get(EResource.Ticket) >= ticketValue.GetInt();
        // With enough tickets and a setting of 3, only start counts 0, 3, 6 and so on go through;
        // with fewer tickets the count does not matter. Math.Max turns a setting of 0 into 1,
        // which lets each load pass and avoids a division by zero.
        if (manyTickets && StartCount % Math.Max(1, openTriggerCountByTicket.GetInt()) != 0)
        {
            return;
        }
        CreateHomeSalePopUp();
    }

    private sealed class Counters
    {
        public bool IsAppOpenSaleActivated;
        /// <summary>
        /// So far back that the first sale passes any cool-down up to 99999, given a clock that is
        /// not negative.
        /// </summary>
        public double lastCreate = -99999;
        public int SaleCreateCount;
        public int StartCount;
    }
}
