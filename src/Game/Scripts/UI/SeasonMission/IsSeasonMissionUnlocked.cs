namespace Condition;

/// <summary>A season mission runs, and its VIP pass is still to be bought.</summary>
public sealed class IsSeasonMissionUnlocked : Condition
{
    public override bool IsValid(SalePackBanner? handler, ESaleID saleID)
    {
        SeasonMissionData mission = SavePackage.Current.seasonMissionData;
        return mission.IsActivated() && mission.GetPass(ESeasonMission.Vip) is { isLocked: true };
    }
}
