/*
 * Draws the race's rewards, track and clocks from data kept elsewhere. The rank rows are filled by
 * SmartRaceProgressPanel, and the clocks change when RaceHandler broadcasts a countdown. The track
 * makes a slot for each saved racer when it is enabled; each slot keeps its RaceUser and polls the
 * finished levels that RaceHandler writes into it. The horizontal and vertical slots share all of
 * this and differ in how SetProgress places them.
 */
using Game.Pooling;

namespace UI;

/// <summary>The place of one rank in the standings: its reward, and a banner once its racer is through.</summary>
public sealed class SmartRaceRankView : Component
{
    public required RewardPoolHandler rewardPoolHandler;
    public required Node finishBanner;

    public void SetReward(Reward[] rewards) => rewardPoolHandler.SetUp(rewards);

    public void SetFinish() => finishBanner.Active = true;
}

/// <summary>The rewards of every rank, as the invitation previews them.</summary>
public sealed class RaceRankRewardView : Component
{
    public required ConfigValue[] rewards;
    public required RaceRankRewardSlot[] slots;

    protected override void OnEnable()
    {
        // Stops at the shorter array: five slots with three settings fill the first three.
        for (int i = 0; i < slots.Length && i < rewards.Length; i++)
        {
            slots[i].Show(RewardHandler.GetRewards(rewards[i].GetString()) ?? []);
        }
    }
}

/// <summary>
/// Holds one rank's rewards in the invitation; RaceRankRewardView fills the slots in the order of
/// its settings.
/// </summary>
public sealed class RaceRankRewardSlot : Component
{
    public required RewardPoolHandler rewardPool;

    public void Show(Reward[] rewards) => rewardPool.SetUp(rewards);
}

/// <summary>The track: one slot for each racer of the race.</summary>
public sealed class SmartRaceProgressView : Component
{
    public required PoolHandler pool;

    protected override void OnEnable()
    {
        // Clears the slots of an earlier enable first, or the racers would appear twice.
        pool.Clear();
        foreach (var racer in SavePackage.Current.raceData.racers.Values)
        {
            pool.Show<SmartRaceRacerSlot>().SetUp(racer);
        }
    }
}

/// <summary>One racer on the track, moved along as their finished levels grow.</summary>
public class SmartRaceRacerSlot : Component
{
    private const float PollSeconds = 2;
    private const int PlayerLook = 2;
    private const int OpponentLook = 1;

    public required Image flagImg;
    public required Label racerNameText;
    public required Label levelText;
    public required Node levelObj;
    public Vector2 rectSize;

    private Routine? poll;

    protected RaceUser? Racer { get; private set; }

    public void SetUp(RaceUser racer)
    {
        Racer = racer;
        // The parent's size is the length of the track. It is read once here, before the first
        // CalculateProgress needs it; without a parent the slot stays at the start.
        rectSize = Node.Parent?.Size ?? Vector2.Zero;
        // A slot may be set up again for another racer, and the old poll would run on beside the
        // new one.
        poll?.Stop();
        poll = CallEvery(PollSeconds, CalculateProgress);
        CalculateProgress();
        // A missing name becomes "You" for the player and stays blank for an opponent.
        racerNameText.Text = string.IsNullOrEmpty(racer.userName) ? (racer.mainPlayer ? "You" : "") : racer.userName;
        flagImg.ShowWhenLoaded(LoadFlag(racer.country));
        Node.FindBelow<StateHandler>()?.SetState(racer.mainPlayer ? PlayerLook : OpponentLook);
    }

    public void CalculateProgress()
    {
        if (Racer is not null)
        {
            SetProgress(Racer.totalFinishedLevel, RaceHandler.SmartRaceTotalLevel);
        }
    }

    public virtual void SetProgress(int totalFinishedLevel, int totalLevel) { }

    /// <summary>
    /// Enabling does not restart the poll; it takes another SetUp, which SmartRaceProgressView
    /// calls when it is enabled.
    /// </summary>
    protected override void OnDisable() => poll?.Stop();

    private static async Job<Sprite?> LoadFlag(string? country) =>
        await Assets.LoadAsync<Sprite>($"Flags/{(country ?? "unknown").ToLowerInvariant()}.png");
}

public sealed class SmartRaceRacerSlotHorizontal : SmartRaceRacerSlot
{
    public override void SetProgress(int totalFinishedLevel, int totalLevel)
    {
        // Also covers a slot with no racer yet; an unranked racer has rank 0 and is not moved.
        if (Racer is not { rank: > 0 })
        {
            return;
        }

        levelObj.Active = totalFinishedLevel < totalLevel;
        levelText.Text = $"{totalFinishedLevel}";
        // Multiplies before dividing, in floating point: on a track 600 wide, 3 of 10 levels give
        // 180.
        Node.LocalPosition = new Vector2(rectSize.X * totalFinishedLevel / totalLevel, Node.LocalPosition.Y);
    }
}

public sealed class SmartRaceRacerSlotVertical : SmartRaceRacerSlot
{
    /// <summary>
    /// One column for each rank, the leader in the middle and the others alternating outwards.
    /// </summary>
    public float[] columnPositions = [0, -124, 124, -246, 246];

    public override void SetProgress(int totalFinishedLevel, int totalLevel)
    {
        if (Racer is not { rank: > 0 })
        {
            return;
        }

        levelObj.Active = totalFinishedLevel < totalLevel;
        levelText.Text = $"{totalFinishedLevel}";
        // Rank 2 stands at -124 and rank 3 at 124, so a racer changes column when overtaken. Ranks
        // past the last column share it.
        float x = columnPositions[Math.Clamp(Racer.rank - 1, 0, columnPositions.Length - 1)];
        Node.LocalPosition = new Vector2(x, rectSize.Y * totalFinishedLevel / totalLevel);
    }
}

/// <summary>The time left in the running race.</summary>
public sealed class SmartRaceTimeView : Component
{
    public required Label text;

    protected override void OnEnable() => this.Listen<int>(EventKey.OnRaceCountDownToEnd, seconds => text.Text = Game.Utility.GetTime(seconds));
}

/// <summary>The time until the scheduled race can be joined.</summary>
public sealed class SmartRaceWaitingTimeView : Component
{
    public required Label text;

    protected override void OnEnable() => this.Listen<int>(EventKey.OnRaceCountDownToStart, seconds => text.Text = Game.Utility.GetTime(seconds));
}
