using Game.Level;
using Game.Pool;

namespace Game;

/// <summary>Runs the levels of one mode in fixed steps: initialise, prepare a round, start it, finish or lose it.</summary>
public abstract class GameController : Component, IRoundHost
{
    public required GameModeData gameModeData;

    /// <summary>From the moment a round is decided until the next one starts, or an accepted time offer resumes it.</summary>
    public bool isFinished;

    private const float SecondsUntilAnnounced = 1;

    /// <summary>Set by <see cref="Initialize"/>; replays and following levels reuse it.</summary>
    public LevelSession Session { get; private set; } = new();

    /// <summary>The countdown of the round being played.</summary>
    public LevelTimerHandler? LevelTimer { get; set; }

    public LevelSpawner LevelSpawner => field ??= Node.FindBelow<LevelSpawner>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Node.Path}' has no level spawner.");

    public LevelMap? CurrentLevelMap => LevelSpawner.CurrentLevelMap;

    /// <summary>Also while the last blocks of a time-out are still given their chance to land.</summary>
    public bool IsRoundOver => isFinished || LevelTimer is { HasRunOut: true };

    /// <summary>Ends every wait that must stop with the controller.</summary>
    public CancellationToken cancellationToken => WhileRunning;

    public BlockMaterial GetBlockMaterial(int order) => gameModeData.GetBlockMaterial(order);

    public Color GetColor(int colorId) => gameModeData.GetColor(colorId);

    public virtual void Clear()
    {
    }

    /// <summary>Tears the level down. Only the <see cref="Controller"/> calls this.</summary>
    public virtual void Destroy()
    {
        RewardFlight.LandAll();
        LevelSpawner.Destroy(CurrentLevelMap);
        GameObjectSpawner.Instance.ClearAll();
        Messenger.Broadcast(EventKey.OnGameDestroy);

        // Hidden at once, so that the pieces of a successor's level don't find this controller.
        Node.Active = false;
        Node.Destroy();
    }

    /// <summary>Ends when the first round is built, while it is still starting.</summary>
    public virtual async Job Initialize(LevelSession session)
    {
        if (Time.Scale != 1)
        {
            await Wait.Until(() => Time.Scale == 1, cancellationToken);
        }

        Session = session;
        OnInitialized();
        LoadEvent();
        await PrepareLevel();
        StartBattle().Forget();
        Clear();
    }

    /// <param name="startPlace">One of <see cref="StartPlace"/>.</param>
    public virtual Job InitializeLevel(string startPlace)
    {
        PanelManager.Instance.CloseAll();
        return Job.Completed;
    }

    /// <summary>Builds round <see cref="LevelSession.SubLevel"/> of the session's level.</summary>
    public virtual Job PrepareLevel()
    {
        Messenger.Broadcast(EventKey.OnLevelPrepared);
        Session.CurrentLevel = Session.Level;
        return Job.Completed;
    }

    /// <summary>Starts a prepared round, and ends when its countdown runs.</summary>
    public abstract Job StartBattle();

    /// <summary>Drops the round being played, and builds and starts another behind the transition.</summary>
    /// <param name="round">From 0.</param>
    /// <param name="startPlace">Given when this counts as a new start of the level.</param>
    public Job RebuildAt(int round, string? startPlace = null) => Controller.OrGoHome(Rebuild(round, startPlace));

    public virtual void ClearTimer()
    {
    }

    public virtual LevelEntity GetLevelEntity() => LevelRow(Session.GameMode, Session.CurrentLevel);

    public virtual Job Finish()
    {
        isFinished = true;
        return Job.Completed;
    }

    public virtual Job Lose(ELoseReason reason)
    {
        SetGameLose();
        return Job.Completed;
    }

    public virtual void SetGameLose() => isFinished = true;

    public virtual void IncreaseLevel() => Session.Level++;

    public void OnGamePaused(bool isPaused) => LevelTimer?.isPaused = isPaused;

    protected static LevelEntity LevelRow(EGameMode mode, int level) => DatabaseService.Default.GetLevelData(mode).GetLevel(level)
        ?? throw new InvalidOperationException($"Row {level} of the {mode} levels carries another level number.");

    protected override void OnStart() =>
        CallAfter(SecondsUntilAnnounced, () => Messenger.Broadcast(EventKey.OnGameLoaded, this), realTime: true);

    protected virtual void OnInitialized() => Sound.Controller.Instance?.StopMusic();

    protected virtual void LoadEvent() => this.Listen<bool>(EventKey.OnGamePaused, OnGamePaused);

    private async Job Rebuild(int round, string? startPlace)
    {
        // A last block that lands while the cover closes must not win a round that has been given up.
        isFinished = true;
        ClearTimer();
        await Transitioner.Controller.Instance.Trigger(gameModeData.color);
        Session.SubLevel = round;
        if (startPlace is not null)
        {
            await InitializeLevel(startPlace);
        }

        await PrepareLevel();
        Transitioner.Controller.Instance.Release().Forget();
        await StartBattle();
    }
}
