namespace Game.GameConfig;

/// <summary>The end-of-level and rating rules. The initial values also hold for members a remote document leaves out.</summary>
public sealed class GameConfig
{
    public int adNoticeCount = 5;
    public int adNoticeStartLevel = 2;
    public int rewardButtonEndGameAvailableAfterLevel = 3;
    public int vibrationPreset;
    public RateConfig? rateConfig;
    public int removeAdInGameLevelStart = 3;
}
