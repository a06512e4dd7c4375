namespace Game;

/// <summary>A Christmas bundle: a product that comes with a free reward for each of its days.</summary>
public sealed class NoelBundleDataSO
{
    public required string productId;
    public ConfigValue freeRewardConfig;
}
