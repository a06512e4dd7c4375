namespace IAP;

/// <summary>Gives a VIP who holds no bonus-time token one for each pass.</summary>
public sealed class VipBonusTimeRewardHandler : Component
{
    protected override void OnStart()
    {
        int passes = TokenPerks.VipPasses.Count(pass => PurchaseHandler.IsValid(TokenPerks.TokenOf(pass), 1));
        if (passes > 0 && !PurchaseHandler.IsValid(EResource.BonusTimeToken, 1))
        {
            RewardHandler.Grant(EResource.BonusTimeToken, passes);
            SavePackage.Current.Save();
        }
    }
}
