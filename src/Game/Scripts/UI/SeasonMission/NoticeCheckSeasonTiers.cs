namespace UI;

/// <summary>A reached tier of a pass waits on an open track.</summary>
public static class NoticeCheckSeasonTiers
{
    /// <summary>True when a tier that the balance reaches is still to be claimed on one of the season's tracks that holds it open.</summary>
    public static bool AnyClaimable<TReward>(PassTable tiers, IEnumerable<RewardTrack<TReward>?> tracks) where TReward : TierClaim, new()
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        foreach ((int index, BattlePassEntity tier) in tiers.Get().Values.Index())
        {
            if (PassTable.Requirement(tier) <= balance && tracks.Any(track => track?.IsValid(index) == true))
            {
                return true;
            }
        }

        return false;
    }
}
