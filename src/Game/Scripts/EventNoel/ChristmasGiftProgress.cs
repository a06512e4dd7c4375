using Game.Pooling;
using Newtonsoft.Json;

namespace Game;

/// <summary>
/// A chapter's gift track. It stands one level behind when it shows, moves on to the level just won, and opens the gift there.
/// The gift is granted and saved as it opens, so that quitting on its panel loses nothing; the panel only shows it.
/// </summary>
public sealed class ChristmasGiftProgress : Component, ITaskRunner
{
    public required Image progressBar;

    /// <summary>Its width is the track's length.</summary>
    public required PoolHandler giftPool;

    public List<ChristmasGiftMarker> giftMarkers = [];
    public ChristmasRewardData rewardDatas = new();

    private static readonly ConfigValue levelsPerTier = new("Christmas_LevelPerTier");
    private static readonly ConfigValue rewardTiers = new("ChristmasRewardTiers");

    /// <summary>The gift of the level just won, until it has been granted.</summary>
    private Reward[]? unpaidGift;

    private static int PerChapter => Math.Max(1, levelsPerTier.GetInt());

    /// <summary>The level just won, from 0.</summary>
    private static int JustWon => ChristmasCardRewardBoard.WonLevels - 1;

    /// <summary>Where the track stands before it moves, from 1: one behind the level just won, except at a chapter's first.</summary>
    public static int DefaultPosition(int justWon, int perChapter) =>
        (justWon % perChapter == 0 ? justWon : justWon - 1) % perChapter + 1;

    public static int TargetPosition(int justWon, int perChapter) => justWon % perChapter + 1;

    public static ChristmasRewardData Parse(string text) =>
        JsonConvert.DeserializeObject<ChristmasRewardData>(text) ?? new ChristmasRewardData();

    public async Job Run()
    {
        await Wait.Seconds(0.3f, WhileAlive);
        int position = TargetPosition(JustWon, PerChapter);
        int chapter = JustWon / PerChapter;
        float target = (float)position / PerChapter;
        while (progressBar.Fill < target)
        {
            progressBar.Fill = Math.Min(target, progressBar.Fill + Time.FixedStep * 0.5f);
            await Wait.FixedStep(WhileAlive);
        }

        ChristmasGiftMarker? current = null;
        foreach (var marker in giftMarkers)
        {
            current = marker.SetLevel(position) ? marker : current;
        }

        await Wait.Seconds(0.45f, WhileAlive);
        if (unpaidGift is { } gift)
        {
            await OpenGift(gift, current);
        }
    }

    protected override void OnEnable()
    {
        int chapter = JustWon / PerChapter;
        int start = DefaultPosition(JustWon, PerChapter);
        progressBar.Fill = (float)start / PerChapter;
        rewardDatas = Parse(rewardTiers.GetString());
        float length = giftPool.Node.Width;
        foreach (var gift in rewardDatas.datas.Where(gift => gift.chapter == chapter))
        {
            var marker = giftPool.Show<ChristmasGiftMarker>();
            marker.Node.LocalPosition = marker.Node.LocalPosition with { X = length * gift.level / PerChapter - length / 2 };
            marker.SetUp(gift, start);
            giftMarkers.Add(marker);
        }

        int position = TargetPosition(JustWon, PerChapter);
        var due = rewardDatas.datas.Where(gift => gift.level == position && gift.chapter == chapter).Take(1);
        unpaidGift = due.Select(gift => (RewardHandler.GetRewards(gift.rewards) ?? []).Where(RewardHandler.IsGrantable).ToArray())
            .FirstOrDefault();
        WhenDisabled(() =>
        {
            // The screen can be left before the track gets there, and the gift is the player's all the same.
            PayGift();
            giftMarkers.Clear();
            giftPool.Clear();
        });
    }

    /// <summary>Grants and saves the gift, once.</summary>
    private void PayGift()
    {
        if (unpaidGift is { } rewards)
        {
            unpaidGift = null;
            RewardHandler.GrantRewards(rewards);
            PlayerDataService.Default.Save();
        }
    }

    private async Job OpenGift(Reward[] rewards, ChristmasGiftMarker? marker)
    {
        PayGift();

        var panel = await PanelManager.CreateAsync<GalleryRewardPanel>(Key.GalleryRewardPanel);
        panel.isPrepaid = true;
        panel.SetUp(useAdBtn: false, closeTime: 1, rewards);
        if (marker is not null)
        {
            panel.onClosed += marker.SetClaim;
        }

        await panel.WaitForClose();
    }
}
