namespace DataManagement;

/// <summary>One tier of a season mission track.</summary>
public sealed class SeasonMissionRewardData : TierClaim;
