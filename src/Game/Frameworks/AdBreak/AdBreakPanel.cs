namespace UI;

/// <summary>The countdown that announces an interstitial. It stands still during a purchase and while a gift is shown.</summary>
public sealed class AdBreakPanel : Component
{
    public const string AssetKey = "AdBreakCanvas";
    public const string BackgroundKey = "background/bg{0}.png";
    public const int BackgroundCount = 12;

    private static readonly PerHost<AdBreakPanel?> instance = new();

    /// <summary>Seconds.</summary>
    public required ConfigValue time;
    public required Label timeText;
    public required Image backGroundImg;

    /// <summary>Shown while paused, as the way out of a purchase that never ends, such as a deferred one.</summary>
    public required Node continueBtn;

    private Action? onClosed;
    private bool isPaused;
    private bool isGiftShown;
    private float secondsLeft;

    public static AdBreakPanel? Instance => instance.Value;

    /// <summary>The overlay stays up after <paramref name="onClosed"/>, until <see cref="Hide"/>.</summary>
    public static void Show(Action onClosed) => Run().Then(onClosed).Forget();

    /// <summary>Shows the overlay and ends with its countdown.</summary>
    public static async Job Run()
    {
        var panel = Instance ?? (await Assets.InstantiateAsync(AssetKey)).Get<AdBreakPanel>();
        instance.Value = panel;
        var ended = new JobSource();
        panel.SetUp(() => ended.Complete());
        // A break can come over a level that is being restarted, whose countdown must not run behind it.
        LevelPause.HoldUntilGone(panel);

        // An end screen turns every touch off as it leaves for the advertisement, but the break's own buttons, and the gift
        // that it may open and wait for, must answer; the break blocks whatever lies beneath it.
        bool wasInputOn = Input.Enabled;
        Input.Enabled = true;
        try
        {
            await ended.Job;
        }
        finally
        {
            Input.Enabled = wasInputOn;
        }
    }

    public static void Hide()
    {
        Instance?.Deactive();
        Instance?.Node.Destroy();
        instance.Value = null;
    }

    public void SetUp(Action onClosed)
    {
        this.onClosed = onClosed;
        secondsLeft = time.GetFloat();
        backGroundImg.Sprite = Assets.Load<Sprite>(string.Format(BackgroundKey, Rng.Range(1, BackgroundCount + 1)));
        Node.SurvivesSceneLoad = true;
        Active();
    }

    public void Active() => Node.Active = true;

    public void Deactive() => Node.Active = false;

    public void Pause() => continueBtn.Active = isPaused = true;

    public void Continue() => continueBtn.Active = isPaused = false;

    protected override void OnEnable()
    {
        this.Listen(EventKey.OnGetRewardStart, () => isGiftShown = true);
        this.Listen(EventKey.OnGetReward, () => isGiftShown = false);
        IAPService.onPurchaseStarted += OnPurchaseStarted;
        IAPService.onPurchased += OnPurchased;
        IAPService.onPurchaseCancelled += OnPurchaseCancelled;
    }

    protected override void OnDisable()
    {
        IAPService.onPurchaseStarted -= OnPurchaseStarted;
        IAPService.onPurchased -= OnPurchased;
        IAPService.onPurchaseCancelled -= OnPurchaseCancelled;
    }

    protected override void OnUpdate()
    {
        if (isPaused || isGiftShown)
        {
            return;
        }

        // Real time, since the break may begin while the game is frozen. A stall does not eat the countdown.
        secondsLeft -= Math.Min(Time.RealDelta, 0.1f);
        timeText.Text = $"{(int)Math.Max(0, secondsLeft)}";
        if (secondsLeft < 0)
        {
            End();
        }
    }

    private void OnPurchaseStarted(string productID) => Pause();

    private void OnPurchaseCancelled(string? productID, string reason) => Continue();

    private void OnPurchased(IAP.Product? product) => CallAfter(1, Close, realTime: true);

    private void Close()
    {
        Deactive();
        End();
    }

    private void End()
    {
        var report = onClosed;
        onClosed = null;
        report?.Invoke();
    }
}
