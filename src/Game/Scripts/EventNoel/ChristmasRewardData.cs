namespace Game;

/// <summary>The gifts of the gift track, as the remote setting "ChristmasRewardTiers" holds them.</summary>
public sealed class ChristmasRewardData
{
    public ChristmasRewardTierData[] datas = [];
}

/// <summary>A gift given at position <see cref="level"/>, from 1, of chapter <see cref="chapter"/>, from 0.</summary>
public struct ChristmasRewardTierData
{
    public int chapter;
    public int level;
    public string rewards;
}
