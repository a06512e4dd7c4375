using Game.Pooling;

namespace UI;

/// <summary>A picture that stands for a tier with this many rewards.</summary>
public sealed class RewardSpriteMapping
{
    public int rewardCount;
    public Sprite? sprite;
}

/// <summary>One track of the season mission: a slot for each tier, the first at the top.</summary>
public sealed class SeasonMissionSectionView : Component
{
    public required PoolHandler pool;
    /// <summary>The height of one tier's row, which the template sets.</summary>
    public required float rowHeight;
    public ESeasonMission type;
    public RewardSpriteMapping[] rewardSprites = [];

    /// <summary>The board of a reached tier, and of one not reached yet.</summary>
    public Sprite?[] slotBoardSprites = [null, null];

    /// <summary>The last tier that the balance has reached; -1 for none.</summary>
    public static int GetTier() =>
        SeasonMissionTable.Default().ReachedCount(SavePackage.Current.resourceData.Get(EResource.ScrewToken)) - 1;

    public void SetUp()
    {
        SeasonMission? track = SavePackage.Current.seasonMissionData.GetPass(type);
        pool.Clear();
        foreach (TrackTier tier in TrackTier.Of(SeasonMissionTable.Default(), (int)type, track))
        {
            var slot = pool.Show<SeasonMissionRewardSlot>();
            slot.SetUp(
                track, tier.Position, tier.IsLock, tier.IsClaimed, tier.IsAvailable, tier.Rewards, GetRewardSprite(tier.Rewards),
                slotBoardSprites.ElementAtOrDefault(tier.IsAvailable ? 0 : 1));
            slot.Node.Name = $"{type}Tier{tier.Position}";
            slot.Node.AnchorMin = slot.Node.AnchorMax = Anchor.Top;
            slot.Node.LocalPosition = new Vector2(0, -(tier.Position + 0.5f) * rowHeight);
        }
    }

    /// <summary>The picture of the first mapping for exactly this many rewards, else of the last if there are as many or more.</summary>
    public Sprite? GetRewardSprite(Reward[] rewards)
    {
        if (rewardSprites.FirstOrDefault(mapping => mapping.rewardCount == rewards.Length) is { } exact)
        {
            return exact.sprite;
        }

        return rewardSprites is [.., var last] && rewards.Length >= last.rewardCount ? last.sprite : null;
    }

    protected override void OnEnable() => SetUp();
}
