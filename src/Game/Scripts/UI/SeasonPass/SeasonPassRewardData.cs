namespace DataManagement;

/// <summary>One tier of a season pass track.</summary>
public sealed class SeasonPassRewardData : TierClaim;
