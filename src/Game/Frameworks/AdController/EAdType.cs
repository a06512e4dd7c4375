namespace Game;

/// <summary>The kinds of advertisement. The names are part of analytics events and of saved counters.</summary>
public enum EAdType
{
    Banner = 0,
    Interstitial = 1,
    Reward = 2,
    Native = 3,
    Open = 4,
}
