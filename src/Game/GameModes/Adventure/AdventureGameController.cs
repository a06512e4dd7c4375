using Game.Level;

namespace Game.Adventure;

/// <summary>
/// The adventure's level controller: the shared flow, with the adventure's display, end panel and lose panel. A won area
/// leads to the preview of the next one while that is open, and home otherwise.
/// </summary>
public sealed class AdventureGameController : ChallengeGameController
{
    private AdventureLevelMap? Map => CurrentLevelMap as AdventureLevelMap;

    /// <summary>The last key's collection takes some four seconds, and nothing can undo it once it has begun.</summary>
    protected override bool IsWinUnderWay => Map?.IsLastKeyUnderWay == true;

    /// <summary>Only the area's own rewards: its pack of one area has no chest of its own.</summary>
    protected override void GrantReward() => AddPending(RewardHandler.GetRewards(GetLevelEntity().Rewards) ?? []);

    protected override async Job ShowGamePanel()
    {
        (await PanelManager.CreateAsync<GamePanel>(Key.Adventure_GamePanel)).SetUp();
    }

    protected override Job ShowLosePanel() => OpenLosePanel(Key.Adventure_LosePanel);

    protected override async Job ShowEndGame()
    {
        var row = DatabaseService.Default.GetLevelData(Session.GameMode).GetLevel(Session.CurrentLevel);
        var panel = currentEndGamePanel = await PanelManager.CreateAsync<EndGamePanel>(Key.AdventureEndGamePanel);
        var (_, isNextPackLocked, isLastLevel, _) = await CheckProgress();
        panel.SetUp(Session, Stars, RewardHandler.GetRewards(row?.Rewards ?? "") ?? []);
        panel.onNext = isNextPackLocked || isLastLevel ? () => Controller.Instance.LoadMenuScene() : () => PreviewNext(panel);
    }

    private static void PreviewNext(EndGamePanel panel)
    {
        panel.willCloseOtherPanelWhenDeactive = false;
        var next = Controller.Instance.GetCurrentSession(EGameMode.Adventure);
        var world = next.Level / GlobalProperty.AdventureLevelPerWorld;
        PanelManager.Open<AdventureMapPreviewPanel>(Key.AdventureMapPreviewPanel, preview => preview.SetUp(world, next.Level, isPaid =>
        {
            if (isPaid)
            {
                Controller.Instance.StartLevel(EGameMode.Adventure, next).Forget();
            }
            else
            {
                Controller.Instance.LoadMenuScene();
            }
        }));
    }
}
