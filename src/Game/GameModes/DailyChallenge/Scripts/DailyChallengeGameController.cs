using UIHandler;

namespace Game.DailyChallenge;

/// <summary>A day of the month's colour sort: the shared level flow, the day's row by the day, and the win panel with its bonus.</summary>
public sealed class DailyChallengeGameController : ChallengeGameController
{
    /// <summary>Day d plays row (d - 1) modulo the rows, so that a short table still fills the month.</summary>
    public override LevelEntity GetLevelEntity()
    {
        var table = DatabaseService.Default.GetLevelData(Session.GameMode);
        int rows = DatabaseService.Default.GetLevelData(gameModeData.gameMode).Total;
        int index = rows == 0 ? Session.CurrentLevel : Session.CurrentLevel % rows;
        return table.GetLevel(index) ?? throw new InvalidOperationException($"The daily challenge has no row {index}.");
    }

    /// <summary>The caption of a day's board, as the calendar and the win panel call it.</summary>
    public static string DayName(int day) => $"Day {day}";

    /// <summary>A player who picked a day of the calendar sees that day over the board, not the row it plays.</summary>
    public override async Job PrepareLevel()
    {
        await base.PrepareLevel();
        Session.LevelName = DayName(Session.Level + 1);
    }

    protected override Job ShowGamePanel() => OpenGamePanel(Key.DailyChallengeGamePanel);

    /// <summary>
    /// Day 1 teaches the rule, and so does any day until the player has won one: a first daily may well fall on another day.
    /// </summary>
    protected override bool IsLessonDue() => base.IsLessonDue() || SavePackage.Current.playData.GetData(EGameMode.DailyChallenge).level == 0;

    /// <summary>
    /// The win makes the day's row pending, and no pack chest: a day closes no pack, and the win panel pays the row alone.
    /// It also marks the day finished and saves it at once, so that a player who leaves on the win panel can't play it again
    /// and its token is paid once, by the pending rewards. The level has been advanced already: it is the day.
    /// </summary>
    protected override void GrantReward()
    {
        AddPending(RewardHandler.GetRewards(GetLevelEntity().Rewards) ?? []);
        var calendar = SavePackage.Current.dailyChallengeData;
        calendar.FinishDay(Session.Level);
        calendar.Save();
    }

    protected override async Job ShowEndGame()
    {
        var panel = await PanelManager.CreateAsync<UI.DailyChallengeEndGamePanel>(Key.DailyChallengeEndGamePanel);
        panel.SetUp(Session, 3, RewardHandler.GetRewards(Session.LevelEntity?.Rewards ?? GetLevelEntity().Rewards));
        panel.onClosed = () => Controller.Instance.LoadMenuScene(() =>
            PanelManager.CreateAsync<DailyChallengePanel>(Key.DailyChallengePanel).Then(calendar => calendar.SetUp()).Forget());
    }
}
