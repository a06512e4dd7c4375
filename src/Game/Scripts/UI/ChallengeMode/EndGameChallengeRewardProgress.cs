/*
 * On enable, lists the running mode's chest at once and requests the mode's progress, or leaves
 * the view as it stands when no level is playing. When the progress arrives, Show resets the text
 * and bar, then starts two separate jobs that wait equally long before counting and filling.
 * SetRewards can be called again later to list multiplied amounts without disturbing the count.
 */
namespace UI;

/// <summary>Counts the current pack up to the level just won, and lists the pack's chest.</summary>
public sealed class EndGameChallengeRewardProgress : Component
{
    public const string FinishedText = "You've finished pack {0}";

    public required RewardPoolHandler rewardPool;
    public required Image levelProgress;
    public required Label levelProgressText;
    public required Label titleText;
    public EGameMode gameMode;

    private const float SecondsBeforeCounting = 2.5f;
    private const float SecondsPerLevel = 0.15f;
    private const float FillPerSecond = 2;

    private static GameModeData? Mode => Game.Controller.Playing?.gameModeData;

    /// <summary>Lists the chest with every amount multiplied.</summary>
    public void SetRewards(int multiplier)
    {
        var rewards = RewardHandler.GetRewards(Mode?.Rewards.GetString()) ?? [];
        // Scales new rewards from the mode's own amounts, so multipliers don't build on each
        // other: 5 listed at 1 and then at 3 reads 15.
        rewardPool.SetUp([.. rewards.Select(reward => new Reward
        {
            item = reward.item, value = reward.value * multiplier, description = reward.description, stat = reward.stat,
        })]);
    }

    protected override void OnEnable()
    {
        if (Mode is not { } mode)
        {
            return;
        }

        gameMode = mode.gameMode;
        ChallengeModeProgressHandler.GetProgress(gameMode).Then(Show).Forget();
        SetRewards(1);
    }

    private void Show(ChallengeModeProgress progress)
    {
        levelProgressText.Text = Count(0, progress.levelPerTier);
        levelProgress.Fill = 0;
        // At the first level of a pack the count runs to the full pack size instead of wonInPack.
        int target = progress.isFirstLevelOfPack ? progress.levelPerTier : progress.wonInPack;
        CountUp(target, progress.levelPerTier).Forget();
        // 3 levels of 5 fill the bar to 0.6; a pack size of zero leaves it empty instead of
        // dividing by zero.
        FillBar(progress.levelPerTier == 0 ? 0 : (float)target / progress.levelPerTier).Forget();
        if (progress.isLastLevelOfPack)
        {
            titleText.Text = string.Format(FinishedText, progress.tier);
        }
    }

    private static string Count(int level, int levelPerTier) => $"Level {level}/{levelPerTier}";

    private async Job CountUp(int target, int levelPerTier)
    {
        await Wait.RealSeconds(SecondsBeforeCounting, WhileRunning);
        for (int n = 0; n <= target; n++)
        {
            levelProgressText.Text = Count(n, levelPerTier);
            await Wait.RealSeconds(SecondsPerLevel, WhileRunning);
        }
    }

    private async Job FillBar(float target)
    {
        await Wait.RealSeconds(SecondsBeforeCounting, WhileRunning);
        for (float p = 0; p <= target; p += FillPerSecond * Time.Delta)
        {
            levelProgress.Fill = p;
            await Wait.NextFrame(WhileRunning);
        }
        // Frame steps rarely land on the target, so the exact value is set last.
        levelProgress.Fill = target;
    }
}
