/*
 * Draws the monthly gift bar and pays out its gifts. Enabling the bar checks the month, sets the
 * fill from the token count and makes a slot for each milestone row. Later token changes move the
 * fill alone; a slot keeps its state until SetUp runs again, at its own claim or the bar's next
 * enabling. Claiming spends no tokens.
 */
using Game.Pooling;
using UIHandler;

namespace UI;

/// <summary>The month's gifts along a bar that the challenge tokens fill; the bar is full at as many tokens as the month has days.</summary>
public sealed class ChallengeGiftProgress : Component
{
    /// <summary>Gift markers stand on a fixed scale of this many tokens.</summary>
    public const int Scale = 28;

    public required Image progressBar;
    public required PoolHandler pool;
    public int totalDayOfThisMonth;

    private static int Tokens => SavePackage.Current.resourceData.Get(EResource.ChallengeToken);

    /// <summary>
    /// The cast keeps the fraction that whole-number division would drop: 15 tokens of 30 days fill
    /// 0.5, and 31 of 30 stay at 1.
    /// </summary>
    public void SetProgress(int tokens, int days) => progressBar.Fill = days == 0 ? 0 : Math.Clamp((float)tokens / days, 0, 1);

    protected override void OnEnable()
    {
        DateTime now = TimeManager.Now;
        totalDayOfThisMonth = DateTime.DaysInMonth(now.Year, now.Month);
        // Must come before the tokens and slots are read: a new month sets the tokens to 0 and
        // makes the gift records, without which Get throws.
        SavePackage.Current.dailyChallengeData.CheckForNewMonth();
        SavePackage.Current.resourceData.onUpdated += OnUpdated;
        SetProgress(Tokens, totalDayOfThisMonth);
        pool.Clear();
        float width = Node.Size.X;
        foreach (DailyChallengeEntity row in DailyChallengeTable.Default().Dictionary.Values)
        {
            var slot = pool.Show<ChallengeGiftLevelSlot>();
            slot.SetUp(row);
            // Position 0 is the bar's middle: on the scale of 28, a milestone at 7 lands a quarter
            // of the width to its left, one at 14 right on it.
            slot.Node.LocalPosition = new Vector2(width * row.level / Scale - width / 2, 0);
        }
    }

    protected override void OnDisable() => SavePackage.Current.resourceData.onUpdated -= OnUpdated;

    protected override void OnDestroy() => SavePackage.Current.resourceData.onUpdated -= OnUpdated;

    private void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type == EResource.ChallengeToken)
        {
            SetProgress(value, totalDayOfThisMonth);
        }
    }
}

/// <summary>One gift of the bar: shut until the tokens reach it, then ready to claim once, then ticked.</summary>
public sealed class ChallengeGiftLevelSlot : Component
{
    public required Node giftObj;
    public required Node noticeObj;
    public required Node finishObj;
    public required Label levelText;
    public GiftProgress? dailyChallengeData;
    public DailyChallengeEntity? dailyChallengeEntity;
    public EGiftState state;

    public void SetUp(DailyChallengeEntity entity)
    {
        dailyChallengeEntity = entity;
        // This is the save's own object, so the isClaimed that Select sets is what gets stored.
        dailyChallengeData = SavePackage.Current.dailyChallengeData.Get(entity.index);
        levelText.Text = $"{entity.level}";
        int tokens = SavePackage.Current.resourceData.Get(EResource.ChallengeToken);
        // Too few tokens outweigh the claim mark: for a milestone of 7, 6 tokens give Locked, and
        // 7 give Ready or Claimed.
        if (tokens < entity.level)
        {
            state = EGiftState.Locked;
            finishObj.Active = false;
        }
        else
        {
            state = dailyChallengeData.isClaimed ? EGiftState.Claimed : EGiftState.Ready;
            finishObj.Active = dailyChallengeData.isClaimed && !string.IsNullOrEmpty(entity.rewards);
        }

        giftObj.Active = state is EGiftState.Locked or EGiftState.Ready;
        noticeObj.Active = state == EGiftState.Ready;
        Node.Active = true;
    }

    public void Select()
    {
        if (dailyChallengeEntity is not { } row || dailyChallengeData is not { } claim)
        {
            return;
        }

        if (state == EGiftState.Ready)
        {
            // Claimed and saved before the flight, so that a kill during it can't pay the gift twice.
            claim.isClaimed = true;
            PlayerDataService.Default.Save();
            RewardHandler.GrantRewards(RewardHandler.GetRewards(row.rewards), Node);
            PlayerDataService.Default.Save();
            // Reads the claim just made, so the next tap shows the rewards instead of paying them.
            SetUp(row);
        }
        else if (RewardHandler.GetRewards(row.rewards) is { Length: > 0 } rewards)
        {
            PanelManager.CreateAsync<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp).Then(popUp => popUp.SetUp(rewards, this)).Forget();
        }
    }
}

public enum EGiftState
{
    /// <summary>
    /// The default value, so a slot counts as locked until SetUp has run.
    /// </summary>
    Locked = 0,
    Claimed = 1,
    Ready = 2,
}
