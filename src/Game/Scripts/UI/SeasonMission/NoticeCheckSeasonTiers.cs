namespace UI;

/// <summary>A reached tier of a pass waits on an open track.</summary>
public static class NoticeCheckSeasonTiers
{
    /// <summary>True when a tier that the balance reaches is still to be claimed on a track that holds it open.</summary>
    public static bool AnyClaimable(PassTable tiers, Func<int, bool> isValid)
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        foreach ((int index, BattlePassEntity tier) in tiers.Get().Values.Index())
        {
            if (PassTable.Requirement(tier) <= balance && isValid(index))
            {
                return true;
            }
        }

        return false;
    }
}
