using Game.Pooling;

namespace UI;

/// <summary>Lists rewards through the pool on its node, whose first template is a slot and whose second, if any, a plus sign.</summary>
public sealed class RewardPoolHandler : Component
{
    private const int PlusTemplate = 1;

    public bool usePlus;

    private readonly Dictionary<Reward, RewardSlot> slots = [];

    private PoolHandler Pool => Node.Get<PoolHandler>();

    public void SetUp(Reward[]? rewards)
    {
        Clear();
        rewards ??= [];
        foreach ((int position, Reward reward) in rewards.Where(IsListed).Index())
        {
            slots[reward] = Pool.Show<RewardSlot>();
            slots[reward].SetUp(reward);
            if (usePlus && position < rewards.Length - 1)
            {
                Pool.Get(PlusTemplate)?.Node.Active = true;
            }
        }
    }

    public void Clear()
    {
        slots.Clear();
        Pool.Clear();
    }

    /// <summary>Null for a reward that is not listed.</summary>
    public RewardSlot? SlotOf(Reward reward) => slots.GetValueOrDefault(reward);

    private static bool IsListed(Reward? reward) => reward is { item: not null, stat: not RewardSubStatKey.Hidden };
}
