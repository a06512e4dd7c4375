/*
 * Fixed strings that tell rewarded ad offers apart; one is a template.
 */
namespace Game;

/// <summary>Names of the places where a rewarded ad is offered.</summary>
public static class AdPlacementKey
{
    public const string SkipRound = "skip_round_ad";
    public const string SmartRaceBonusReward = "smartrace_bonusreward";
    /// <summary>
    /// Needs string.Format first: with 3 it becomes "endgame_bonus_reward_x3", while unfilled it
    /// keeps its braces.
    /// </summary>
    public const string MultiplyRewardEndGame = "endgame_bonus_reward_x{0}";
    public const string BonusRewardDailyGift = "popup_dailygift_bonusreward";
    public const string LuckySpin = "lucky_spin";
    public const string PlayAdventureMode = "play_adventure_mode";
    public const string AdventureMoreTime = "adventure_more_time";
}
