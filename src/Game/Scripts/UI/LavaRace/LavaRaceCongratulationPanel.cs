/*
 * Builds the prize screen in SetUp, which shows a few racers and lets the claim button grow in
 * last, then pays out in ClaimReward through the gift panel. The text, the avatars and the shares
 * all take their number from Rivals, so they agree as long as the pending prize stays in the
 * record. It is taken out only once the gift has been claimed.
 */
using System.Globalization;
using Game.Pooling;
using UIHandler;

namespace UI;

/// <summary>The end of a won race: the survivors on show, and the grand prize shared among them.</summary>
public sealed class LavaRaceCongratulationPanel : Panel
{
    public required PoolHandler aiPool;
    public required Label shareTxt;
    public required UIButton tapToClaimBtn;
    public float delayAnimateAvatar = 0.6f;
    public float delayPerAvatar = 0.08f;
    public float scalePerAvatarDuration = 0.35f;
    public int maxRepresentAI = 5;
    public AudioClip? winSfx;

    private static readonly ConfigValue rewardConfig = new("LavaRaceReward");

    private readonly List<AIAvatar> views = [];
    private bool isClaiming;

    public static ConfigValue RewardConfig => rewardConfig;

    private static LavaRaceData Race => SavePackage.Current.lavaRaceData;

    /// <summary>
    /// The count frozen when the race was won comes first; the live count serves only when no prize
    /// is pending.
    /// </summary>
    private static int Rivals => Race.pendingPrizeRivals ?? Race.aiPlayerLeft;

    public override void PostInit() { }

    /// <summary>Each survivor's share: the prize divided by the rivals still in, as the race has always paid it.</summary>
    public static Reward[] Shares(string rewards, int rivals)
    {
        var all = RewardHandler.GetRewards(rewards) ?? [];
        // Without rivals the share is 0, which avoids a division by zero. A prize of 8000 among 40
        // rivals gives 200.
        Array.ForEach(all, reward => reward.value = rivals > 0 ? reward.value / rivals : 0);
        return all;
    }

    public async Job SetUp()
    {
        shareTxt.Text = string.Format(CultureInfo.InvariantCulture, "You are sharing the reward with {0} others winners", Rivals);
        aiPool.Clear();
        views.Clear();
        var racers = Race.representativeAiDatas ?? [];
        for (int i = 0; i < Math.Min(Rivals, maxRepresentAI) && i < racers.Count; i++)
        {
            views.Add(aiPool.Show<AIAvatar>());
            views[^1].SetUp(racers[i]);
        }

        Show();
        Sfx.Play(winSfx);
        // Must follow the avatars' own SetUp, which puts their scale back to one.
        views.ForEach(view => view.Node.LocalScale = Vector2.Zero);
        tapToClaimBtn.Node.LocalScale = Vector2.Zero;
        await Wait.Seconds(delayAnimateAvatar, WhileAlive);
        for (int i = 0; i < views.Count; i++)
        {
            _ = views[i].TweenScale(1, scalePerAvatarDuration, Ease.OutBack).After(i * delayPerAvatar);
        }

        // Lasts until the last avatar has grown: with five, 5 × 0.08 + 0.35 = 0.75 seconds, while
        // the last one starts at 0.32 and ends at 0.67.
        await Wait.Seconds((views.Count * delayPerAvatar) + scalePerAvatarDuration, WhileAlive);
        _ = tapToClaimBtn.TweenScale(1, scalePerAvatarDuration, Ease.OutBack);
    }

    public void ClaimReward()
    {
        if (isClaiming)
        {
            return;
        }

        isClaiming = true;
        var progress = SavePackage.Current.progressData;
        progress.lavaRaceClaimed = true;
        progress.Save();
        // Worked out before the gift panel opens, as claiming clears the pending count that Rivals
        // reads.
        var shares = Shares(RewardConfig.GetString(), Rivals);
        PanelManager.Open<GalleryRewardPanel>(Key.GalleryRewardPanel, gift =>
        {
            // The grant and the end of the pending prize reach the disk together.
            gift.onClaimed = () =>
            {
                Race.ClaimPrize();
                Race.Save();
            };
            gift.onClosed += Close;
            gift.SetUp(useAdBtn: false, closeTime: 1, shares);
        });
    }
}
