namespace IAP;

public sealed partial class IAPRewardListenner
{
    /// <summary>The Christmas bundles' settings among the payouts, when the event is registered.</summary>
    public Game.ChristmasIAPRewardHandlerSO? christmasRewardConfig => payouts.OfType<Game.ChristmasIAPRewardHandlerSO>().FirstOrDefault();
}
