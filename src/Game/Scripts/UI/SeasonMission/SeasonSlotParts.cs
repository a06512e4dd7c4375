namespace UI;

/// <summary>
/// What a season's tier slot is made of, built once for both seasons: the tick over a claimed tier, the lock over a track not
/// bought, the tier's rewards, the face that lights while the tier is claimable, and the sound of a claim.
/// </summary>
public sealed record SeasonSlotParts(Node Claimed, Node Locked, RewardPoolHandler Rewards, ImageStateHandler Face, AudioClip? Sound);
