using System.Diagnostics.CodeAnalysis;
using Game.Pooling;

namespace UI;

/// <summary>The home screen's way into the quarterly season pass.</summary>
public sealed class SeasonPassButton : GameFunctionButton
{
    protected override void OnEnable()
    {
        LevelUnlock = SeasonPassHandler.UnlockLevel;
        base.OnEnable();
    }

    protected override bool IsVisible() => HasRecord && base.IsVisible();

    protected override bool IsAvailable() => HasRecord && SeasonPassSettings.SeasonPassEnable && base.IsAvailable();

    protected override void OnSelected()
    {
        if (SavePackage.Current.seasonPassData is not { } pass || pass.IsReadyToCreateNewSeason())
        {
            SeasonPassHandler.CreateSeason().Forget();
            return;
        }

        PanelManager.Open<SeasonPassPanel>(Key.SeasonPassPanel, panel =>
        {
            panel.previousPanel = localtion;
            panel.SetUp();
        });
    }

    private static bool HasRecord => SavePackage.Current.seasonPassData is not null;
}

/// <summary>The two tracks of the season, the first tier at the bottom, scrolled to the tier being worked on.</summary>
public sealed class SeasonPassPanel : Panel
{
    public required Node rect;
    public required Node progressRect;
    public required ScrollView scroll;
    /// <summary>The height of one tier's row, which the template sets.</summary>
    public required float rowHeight;

    public override void PostInit() { }

    public void SetUp()
    {
        BattlePassTable tiers = BattlePassTable.Default();
        float size = rowHeight;
        rect.Size = rect.Size with { Y = size * (tiers.Total + 1) };
        progressRect.Size = progressRect.Size with { Y = size * tiers.Total };
        Show();
        int reached = tiers.ReachedCount(SavePackage.Current.resourceData.Get(EResource.ScrewToken));
        scroll.Offset = Math.Clamp(rect.Size.Y - size * (reached + 0.5f) - scroll.Node.Size.Y / 2, 0, scroll.Range);
    }
}

/// <summary>One track of the season pass: a slot for each tier, from the bottom up.</summary>
public sealed class SeasonPassFreeSectionView : Component
{
    public required PoolHandler pool;
    /// <summary>The height of one tier's row, which the template sets.</summary>
    public required float rowHeight;
    public ESeasonPass type;

    public void SetUp()
    {
        SeasonPass? track = SavePackage.Current.seasonPassData?.GetPass(type);
        pool.Clear();
        foreach (TrackTier tier in TrackTier.Of(BattlePassTable.Default(), (int)type, track))
        {
            var slot = pool.Show<SeasonPassRewardSlot>();
            slot.Node.Name = $"{type}Pass{tier.Position}";
            slot.SetUp(track, tier.Position, tier.IsLock, tier.IsClaimed, tier.IsAvailable, tier.Rewards,
                () => PanelManager.Open<SeasonPassOfferPanel>(Key.SeasonPassOfferPanel, offer => offer.SetUp()));
            slot.Node.AnchorMin = slot.Node.AnchorMax = Anchor.Bottom;
            slot.Node.LocalPosition = new Vector2(0, rowHeight * (tier.Position + 1));
        }
    }

    protected override void OnEnable() => SetUp();
}

/// <summary>The reward of one tier on one track of the season pass.</summary>
public sealed class SeasonPassRewardSlot : SeasonTierSlot<SeasonPass, SeasonPassRewardData>
{
    private Action? onShowOffer;

    [SetsRequiredMembers]
    public SeasonPassRewardSlot(SeasonSlotParts parts) : base(parts)
    {
    }

    public void SetUp(SeasonPass? track, int index, bool isLock, bool isClaimed, bool isAvailable, Reward[] rewards, Action? onShowOffer)
    {
        Store(track, index, isClaimed, isAvailable, rewards);
        this.onShowOffer = onShowOffer;
        rewardList.SetUp(rewards);
        Show(isLock);
    }

    protected override void OnLockedTap() => onShowOffer?.Invoke();

    protected override string TypeName(SeasonPass track) => track.type.ToString();

    protected override void SaveSeason() => SavePackage.Current.seasonPassData?.Save();
}

/// <summary>Says that a quarter's season is over, with the tokens it ended on; the rewards come next.</summary>
public sealed class SeasonPassEndPanel : Panel
{
    public static readonly string[] Seasons = ["Spring", "Summer", "Autumn", "Winter"];

    public required Label progressText;
    public required Label titleText;

    public override void PostInit() { }

    public void SetUp(int progress, int season, int year)
    {
        progressText.Text = $"{progress}";
        titleText.Text = string.Format("{0} Season {1} has ended!", Seasons[season], year);
        Show();
    }
}

/// <summary>Greets the season of a new quarter.</summary>
public sealed class SeasonPassStartPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();

    public void JoinNow()
    {
        PanelManager.Open<SeasonPassPanel>(Key.SeasonPassPanel, panel =>
        {
            panel.previousPanel = nameof(SeasonPassStartPanel);
            panel.SetUp();
        });
        Close();
    }
}

/// <summary>Everything that both tracks hold, with the button that buys the premium one.</summary>
public sealed class SeasonPassOfferPanel : Panel
{
    public required RewardPoolHandler rewardList;

    /// <summary>The rewards of both tracks of every tier, one entry for each item with the amounts added.</summary>
    public static Reward[] AllRewards()
    {
        BattlePassTable tiers = BattlePassTable.Default();
        string text = string.Join(';', tiers.Get().Keys.SelectMany(tier => new[] { tiers.RewardsOf(0, tier), tiers.RewardsOf(1, tier) })
            .Where(rewards => rewards != ""));
        return RewardHandler.GetRewards(text)?.Where(RewardHandler.IsGrantable).GroupBy(reward => reward.item.id)
            .Select(same => same.Aggregate((kept, later) =>
            {
                kept.value += later.value;
                return kept;
            }))
            .ToArray() ?? [];
    }

    public override void PostInit() { }

    public void SetUp()
    {
        rewardList.SetUp(AllRewards());
        Show();
    }
}

/// <summary>The tokens towards the next tier, in the offer; hidden with none, or with nothing left to claim.</summary>
public sealed class SeasonPassOfferView : Component
{
    public required Image progressBar;
    public required Label progressText;

    protected override void OnEnable()
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        if (balance == 0 || AllClaimed())
        {
            Node.Active = false;
            return;
        }

        int? next = BattlePassTable.Default().Requirements().Cast<int?>().FirstOrDefault(requirement => requirement > balance);
        if (next is { } required)
        {
            progressText.Text = $"{balance}/{required}";
            progressBar.Fill = (float)balance / required;
        }
    }

    private static bool AllClaimed() => SavePackage.Current.seasonPassData is { } pass
        && pass.seasons.OfType<SeasonPass>().All(track => track.rewards.All(reward => reward.IsClaimed()));
}

/// <summary>Offers the premium track while it is not bought.</summary>
public sealed class SeasonPassPurchaseButton : PremiumTrackButton
{
    protected override void OnSelected() => PanelManager.Open<SeasonPassOfferPanel>(Key.SeasonPassOfferPanel, offer => offer.SetUp());
}

/// <summary>The time left in the quarter's season, worked out when it shows.</summary>
public sealed class SeasonPassTimeLeftView : Component
{
    public const string TIME_FORMAT = Countdown.Format;

    public required Label timeText;

    public static string Text(TimeSpan left) => Countdown.Text(left);

    protected override void OnEnable()
    {
        string? created = SavePackage.Current.seasonPassData?.createDate;
        DateTime creation = string.IsNullOrEmpty(created) ? TimeManager.Now : DateText.Read(created);
        DateTime end = SeasonPassHandler.EndOf(creation);
        TimeSpan left = end - TimeManager.Now;
        if (left >= TimeSpan.Zero)
        {
            timeText.Text = Countdown.Text(left, end - SeasonPassHandler.StartOf(creation));
        }
    }
}

/// <summary>The name of the quarter whose season runs.</summary>
public sealed class SeasonPassTitle : Component
{
    public static readonly string[] SeasonNames = ["Spring", "Summer", "Autumn", "Winter"];

    public required Label text;
    public string format = "{0}";

    protected override void OnEnable()
    {
        if (SavePackage.Current.seasonPassData is { createDate: { Length: > 0 } created })
        {
            text.Text = string.Format(format, SeasonNames[SeasonPassHandler.QuarterOf(DateText.Read(created))]);
        }
    }
}
