using Game.Pooling;

namespace UI;

/// <summary>
/// The loyalty chests: a set of chests at evenly spaced ticket milestones. Once every chest of a set is claimed, the next set
/// starts where the last one ended, so the milestones grow with the balance, which nothing spends.
/// </summary>
public sealed class LoyalOffer : Component
{
    public required PoolHandler chestPool;

    /// <summary>One for each chest of a set.</summary>
    public required Node[] holders;

    public required Sprite?[] chestSprites;
    public ConfigValue loyalMileStoneInterval;

    private readonly List<LoyalChest> _loyalChests = [];
    private int _loyalMileStoneInterval;

    public int ChestSetNum => holders.Length;

    public IReadOnlyList<LoyalChest> Chests => _loyalChests;

    private static LoyalUserData Data => SavePackage.Current.loyalUserData;

    protected override void OnEnable()
    {
        loyalMileStoneInterval = new ConfigValue("LoyalMileStoneInterval");
        _loyalMileStoneInterval = loyalMileStoneInterval.GetInt();
        SavePackage.Current.resourceData.onUpdated -= OnResourceUpdated;
        SavePackage.Current.resourceData.onUpdated += OnResourceUpdated;
        CreateChests();
    }

    protected override void OnDisable() => SavePackage.Current.resourceData.onUpdated -= OnResourceUpdated;

    public void CreateChests()
    {
        chestPool.Clear();
        _loyalChests.Clear();
        if (_loyalMileStoneInterval <= 0)
        {
            // Milestones that do not grow would open every chest again and again for nothing.
            Log.Warning($"[Loyal offer] No chests: the milestone interval is {_loyalMileStoneInterval}");
            return;
        }

        LoyalUserData data = Data;
        data.loyalMilestones ??= [];
        // A set whose last claim was cut short before the next one started.
        if (data.loyalMilestones.Count >= ChestSetNum && data.AllMilestonesClaimed())
        {
            StartNextSet();
        }

        int baseTarget = data.MaxTarget(ChestSetNum);
        for (int i = 0; i < ChestSetNum; i++)
        {
            LoyalChest chest = chestPool.Show<LoyalChest>();
            if (data.loyalMilestones.Count <= i)
            {
                data.loyalMilestones.Add(new LoyalMileStone(i, Target(i, baseTarget), false));
            }

            chest.SetActive(true);
            chest.SetUp(data.loyalMilestones[i], SpriteOf(i), RewardsOf(i), OnClaimed);
            chest.SetAnchoredPosition(holders[i].LocalPosition.X, holders[i].LocalPosition.Y);
            _loyalChests.Add(chest);
        }
    }

    public void UpdateChests() => _loyalChests.ForEach(chest => chest.UpdateProgress());

    public void OnClaimed(LoyalChest chest)
    {
        chest.SetClaimed();
        LoyalUserData data = Data;
        data.Save();
        if (!data.AllMilestonesClaimed())
        {
            return;
        }

        Log.Info("All claimed");
        StartNextSet();
        foreach (var (i, shown) in _loyalChests.Index())
        {
            shown.SetUp(data.loyalMilestones![i], SpriteOf(i), RewardsOf(i), OnClaimed);
        }
        _loyalChests.ForEach(shown => shown.TriggerRespawn());
    }

    private void StartNextSet()
    {
        LoyalUserData data = Data;
        int baseTarget = data.MaxTarget(ChestSetNum);
        data.loyalMilestones = [.. Enumerable.Range(0, ChestSetNum).Select(i => new LoyalMileStone(i, Target(i, baseTarget), false))];
        data.Save();
    }

    private int Target(int position, int baseTarget) => (_loyalMileStoneInterval * (position + 1)) + baseTarget;

    private Sprite? SpriteOf(int position) => chestSprites.ElementAtOrDefault(position);

    private static Reward[] RewardsOf(int position) => LoyalOfferTable.Default().GetLoyalOfferEntity(position)?.rewards ?? [];

    private void OnResourceUpdated(EResource type, int value, int previous)
    {
        if (type == EResource.LoyalTicket)
        {
            UpdateChests();
        }
    }
}
