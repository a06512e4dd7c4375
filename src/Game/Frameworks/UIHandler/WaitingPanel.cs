namespace UI;

/// <summary>The one overlay that blocks the screen while the game waits for an outside service.</summary>
public sealed class WaitingPanel : Component
{
    public const string AssetKey = "WaitingCanvas";

    private static readonly PerHost<WaitingPanel?> instance = new();
    private static readonly PerHost<Job<WaitingPanel>?> op = new();
    private static readonly PerHost<int> hides = new();

    public required Node closeBtn;
    public required Image backGroundImg;

    public static WaitingPanel? Instance => instance.Value is { Node.IsDoomed: false } overlay ? overlay : null;

    /// <summary>Shows the overlay, then calls <paramref name="onShown"/>: inside this call if it was already there.</summary>
    public static void Show(Action? onShown = null, float backGroundAlpha = 1, int timeout = 5) =>
        ShowAsync(backGroundAlpha, timeout).Then(_ => onShown?.Invoke()).Forget();

    /// <summary>A hide that comes while the overlay is being made wins: the caller goes on, but nothing is shown.</summary>
    public static async Job<WaitingPanel> ShowAsync(float backGroundAlpha = 1, int timeout = 5)
    {
        int hidesBefore = hides.Value;
        WaitingPanel overlay = await Obtain();
        if (hides.Value == hidesBefore)
        {
            overlay.SetUp(backGroundAlpha, timeout);
        }
        return overlay;
    }

    /// <summary>Removes the overlay, however many shows came before.</summary>
    public static void Hide()
    {
        hides.Value++;
        Instance?.Deactive();
        instance.Value = null;
        op.Value = null;
    }

    public static void Create(Action<WaitingPanel>? onDone) => Obtain().Then(overlay => onDone?.Invoke(overlay)).Forget();

    public void SetUp(float backGroundAlpha = 1, int timeout = 5)
    {
        backGroundImg.Alpha = backGroundAlpha;
        Active();
        closeBtn.Active = false;
        StartRoutine(token => Wait.RealSeconds(timeout, token).Then(ShowClose));
    }

    public void Active() => Node.Active = true;

    public void Deactive()
    {
        Node.Active = false;
        Node.Destroy();
    }

    public void ShowClose() => closeBtn.Active = true;

    protected override void OnEnable() => Messenger.Broadcast(EventKey.OnFullScreenUIStateChanged, true);

    protected override void OnDisable() => Messenger.Broadcast(EventKey.OnFullScreenUIStateChanged, false);

    private static Job<WaitingPanel> Obtain()
    {
        if (Instance is { } overlay)
        {
            return Job.FromResult(overlay);
        }
        return op.Value is { IsCompleted: false } pending ? pending : op.Value = Instantiate();
    }

    private static async Job<WaitingPanel> Instantiate()
    {
        int hidesBefore = hides.Value;
        WaitingPanel overlay = (await Assets.InstantiateAsync(AssetKey)).Get<WaitingPanel>();
        if (hides.Value == hidesBefore)
        {
            instance.Value = overlay;
        }
        else
        {
            overlay.Deactive();
        }
        return overlay;
    }
}
