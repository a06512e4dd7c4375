namespace Game;

/// <summary>
/// The Christmas event's levels: the main puzzle, whose 30th win starts the event's closing, whose rewards carry the event's
/// tokens, and whose win screen leads back to the chapter map.
/// </summary>
public sealed class ChristmasGameController : ChallengeGameController
{
    /// <summary>Not read here; the chapter map has its own.</summary>
    public ConfigValue[] chapterLevelUnlocks = [];

    private static readonly ConfigValue closeAfterComplete = new("ChristmasTimeCloseAfterComplete");

    private readonly List<Reward> _endGameRewards = new(4);

    public override void IncreaseLevel()
    {
        base.IncreaseLevel();
        CheckCompleteChristmasLevels();
    }

    /// <summary>Once the 30th level is won, the event closes after the remote delay; later wins leave the date alone.</summary>
    public void CheckCompleteChristmasLevels()
    {
        var record = ChristmasEvent.Record;
        if (record.isNoelLevelCompleted || Session.Level < ChristmasEvent.LevelCount)
        {
            return;
        }

        record.isNoelLevelCompleted = true;
        record.noelCloseDate = TimeManager.Now.AddSeconds(closeAfterComplete.GetInt());
        record.Save();
    }

    protected override async Job ShowGamePanel()
    {
        (await PanelManager.CreateAsync<GamePanel>(Key.GamePanel)).SetUp();
    }

    /// <summary>The last round's board goes before the end of the level; its blocks were counted when the round was won.</summary>
    protected override void OnLevelClear()
    {
        base.OnLevelClear();
        LevelSpawner.DestroyCurrent();
    }

    protected override void GrantReward()
    {
        var row = LevelRow(Session.GameMode, Session.CurrentLevel);
        _endGameRewards.Clear();
        _endGameRewards.AddRange((RewardHandler.GetRewards(row.Rewards) ?? []).Where(RewardHandler.IsGrantable));
        if (EventPassTokens.Earned(Node) is { } eventTokens)
        {
            _endGameRewards.Add(eventTokens);
        }

        if (!SeasonPassSettings.SeasonPassEnable)
        {
            _endGameRewards.RemoveAll(reward => reward.item.resourceType == EResource.ScrewToken);
        }

        AddPending(_endGameRewards);
    }

    protected override async Job ShowEndGame()
    {
        var panel = currentEndGamePanel = await PanelManager.CreateAsync<EndGamePanel>(gameModeData.endPanel);
        panel.SetUp(Session, Stars, [.. _endGameRewards]);
        panel.onNext = () => Controller.Instance.LoadMenuScene(() => ChristmasEvent.ShowMap(onBack: () => { }).Forget());
    }
}
