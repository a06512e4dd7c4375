using UIHandler;

namespace UI;

/// <summary>A pulsing badge that says that there is something to claim behind its button. It keeps checking while it is hidden.</summary>
public sealed class NoticeIcon : Component
{
    public required NoticeType noticeType;

    /// <summary>A tap on it hides the badge until the next check. Left unset, the nearest button above.</summary>
    public UIButton? mainButton;

    /// <summary>The badge's own scale, about which it beats: above 1 where its button is drawn smaller than the badge may be.</summary>
    public float size = 1;

    private const float SecondsBetweenChecks = 2;
    private const float PulsePerFrame = MathF.Tau / 50;

    private static readonly PerHost<Action?> recheck = new();

    private readonly List<INoticeHandler> handler = [];
    private bool isInit;
    private float phase;

    public static event Action? onRecheck
    {
        add => recheck.Value += value;
        remove => recheck.Value -= value;
    }

    [Flags]
    public enum NoticeType
    {
        None = 0,
        DailyReward = 2,
        CheckClaimSeasonPassReward = 4,
        SmartRaceReady = 8,
        AdventureNewLevel = 16,
        SmartRaceFinish = 32,

        /// <summary>Adds no check.</summary>
        CheckClaimEventPassReward = 64,
        CheckClaimSeasonMissionReward = 128,
        DailyCheckIn = 256,
        Gallery = 512,
    }

    /// <summary>
    /// The checks of each flag, in the order in which a badge runs them: the daily gift's, the live events' from their
    /// registrations, in their order, then the modes' from their descriptions (the adventure's), and the gallery's.
    /// </summary>
    private static IEnumerable<NoticeCheck> Checks =>
    [
        new(NoticeType.DailyReward, () => new NoticeCheckDailyReward()),
        .. LiveEvent.All.SelectMany(live => live.notices),
        .. GameModeData.All.SelectMany(mode => mode.notices),
        new(NoticeType.Gallery, () => new NoticeGallery()),
    ];

    /// <summary>Has every badge run its checks again.</summary>
    public static void RecheckState() => recheck.Value?.Invoke();

    public void Check() => RunChecks().Forget();

    public void Active() => (phase, Node.Active) = (0, true);

    public void Deactive() => Node.Active = false;

    protected override void OnEnable()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        mainButton ??= Node.FindAbove<UIButton>();
        mainButton?.RemoveListenner(Deactive);
        mainButton?.AddListenner(Deactive);
        handler.AddRange(Checks.Where(check => noticeType.HasFlag(check.Type)).Select(check => check.Check()));

        CallEvery(SecondsBetweenChecks, Check);
        onRecheck -= Check;
        onRecheck += Check;
        Check();
    }

    protected override void OnUpdate()
    {
        Node.LocalScale = new Vector2(size * (1 + MathF.Sin(phase) / 12));
        phase += PulsePerFrame;
    }

    protected override void OnDestroy() => onRecheck -= Check;

    private async Job RunChecks()
    {
        foreach (INoticeHandler check in handler)
        {
            if (await check.CheckState())
            {
                Active();
                return;
            }
        }

        Deactive();
    }
}
