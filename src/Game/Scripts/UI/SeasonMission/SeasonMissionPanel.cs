namespace UI;

/// <summary>The two tracks of the season mission side by side, the token column between them, scrolled to the next tier.</summary>
public sealed class SeasonMissionPanel : Panel
{
    public required Node rect;
    public required Node progressRect;
    public required ScrollView scroll;
    public required Label seasonTxt;
    /// <summary>The height of one tier's row, which the template sets.</summary>
    public required float rowHeight;
    public bool autoSetUp;
    public float smoothTimeScroll = 1;
    public Easing easeScroll = Ease.OutCubic;
    public float delayScroll = 0.2f;

    private Tween? scrolling;

    /// <summary>The share of the track, 0 at its top, that <see cref="SetUp"/> scrolls to.</summary>
    public static float ScrollTarget(int[] requirements, int balance)
    {
        int count = 0;
        foreach (int requirement in requirements)
        {
            if (requirement > balance)
            {
                break;
            }
            count += requirement == 0 ? 0 : 1;
        }

        int total = requirements.Length;
        Log.Info($"[Game] Index: {count}, count: {total}");
        return count == 0 || total == 0 ? 0 : (float)Math.Min(total, count + 1) / total;
    }

    public override void PostInit() { }

    public void SetUp()
    {
        SeasonMissionTable tiers = SeasonMissionTable.Default();
        float size = rowHeight;
        rect.Size = rect.Size with { Y = size * tiers.Total };
        progressRect.Size = progressRect.Size with { Y = size * (tiers.Total - 0.5f) };
        Show();
        seasonTxt.Text = $"Season pass {SavePackage.Current.seasonMissionData.index + 1}";

        float target = ScrollTarget(tiers.Requirements(), SavePackage.Current.resourceData.Get(EResource.ScrewToken));
        scrolling?.Kill();
        float from = scroll.Progress;
        scrolling = Tween.Run(scroll, smoothTimeScroll, t => scroll.Progress = float.Lerp(from, target, t), easeScroll).After(delayScroll);
    }

    public void OpenHelp() => PanelManager.Open<TutPanel>(Key.SeasonMissionTutPanel, help => help.SetUp());

    protected override void OnEnable()
    {
        if (autoSetUp)
        {
            SetUp();
        }
    }

    /// <summary>A finger on the track takes over from the scroll.</summary>
    protected override void OnUpdate()
    {
        if (Input.WasPressedThisFrame)
        {
            scrolling?.Kill();
        }
    }
}
