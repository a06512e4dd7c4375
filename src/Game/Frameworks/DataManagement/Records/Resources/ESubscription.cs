namespace DataManagement;

/// <summary>The benefits that last for a limited time.</summary>
public enum ESubscription
{
    Vip1 = 0,
    Vip2 = 1,
    Vip3 = 2,
    RemoveAd72H = 3,
    UnlimitLife = 4,
    UnlimitedUnscrewBooster = 5,
    UnlimitedUndoBooster = 6,
    UnlimitedHammerBooster = 7,
    UnlimitedDrillBooster = 8,
    UnlimitedReplayRoundBooster = 9,
    X2BlueGem = 10,
}
