using Database;

namespace DataManagement;

/// <summary>The tiers of a pass with a free and a VIP track.</summary>
public abstract class PassTable() : DataTable<int, BattlePassEntity>("ID")
{
    public Dictionary<int, BattlePassData> freePass { get; } = [];
    public Dictionary<int, BattlePassData> vipPass { get; } = [];

    public int Total => Dictionary.Count;

    public Dictionary<int, BattlePassEntity> Get() => Dictionary;

    /// <summary>The free track for 0, the VIP track for 1. This hides the look-up of a tier: use Get()[tier] for that.</summary>
    public new Dictionary<int, BattlePassData>? Get(int type) => type switch
    {
        0 => freePass,
        1 => vipPass,
        _ => null,
    };

    /// <summary>The cumulative number of screw tokens that reaches a tier: the first amount of its requirement.</summary>
    public static int Requirement(BattlePassEntity tier) => Game.RewardHandler.GetRewards(tier.tokenRequire)?.FirstOrDefault()?.value ?? 0;

    /// <summary>The requirements of the tiers, in table order.</summary>
    public int[] Requirements() => [.. Dictionary.Values.Select(Requirement)];

    /// <summary>
    /// How many tiers a balance has reached: the leading run of tiers whose requirement it meets, which stops at the first it
    /// does not, whatever follows.
    /// </summary>
    public int ReachedCount(int balance) => Dictionary.Values.TakeWhile(tier => Requirement(tier) <= balance).Count();

    /// <summary>The reward list of a tier on a track; empty for a tier the table does not hold.</summary>
    public string RewardsOf(int type, int tier) => Get(type)?.GetValueOrDefault(tier)?.rewards ?? "";

    public override void Clear()
    {
        base.Clear();
        freePass.Clear();
        vipPass.Clear();
    }

    protected override BattlePassEntity Read(TableRow row) => new(row);

    protected override void Add(int key, BattlePassEntity record)
    {
        base.Add(key, record);
        freePass.Add(key, new BattlePassData(key, record.freeRewards));
        vipPass.Add(key, new BattlePassData(key, record.vipRewards));
    }
}
