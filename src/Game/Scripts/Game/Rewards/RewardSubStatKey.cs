namespace Game;

/// <summary>The display hints of <see cref="Reward.stat"/>.</summary>
public static class RewardSubStatKey
{
    /// <summary>Granted, but never listed.</summary>
    public const string Hidden = "Hidden";

    /// <summary>An amount below 2 is not shown.</summary>
    public const string Minimize = "Minimize";
}
