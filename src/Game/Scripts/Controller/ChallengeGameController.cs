using Game.Pool;
using Sound;

namespace Game;

/// <summary>The level flow that every mode shares. This file prepares and starts rounds; its siblings win and lose them.</summary>
public partial class ChallengeGameController : GameController
{
    /// <summary>The camera size that a level opens and ends at.</summary>
    public const float WideCameraRatio = 1.2f;

    /// <summary>Milliseconds from the end of a level to its end screen.</summary>
    public int delayShowEndgame = 500;

    /// <summary>Runs in the mode's first level.</summary>
    public GameTut? gameTut;

    /// <summary>The camera size that a round is played at.</summary>
    public float cameraRatio = 1.1f;

    /// <summary>The camera height that a round is played at.</summary>
    public float offsetY = -0.25f;

    private const float SecondsBeforeStart = 1;
    private const float OpeningGlide = 0.08f;

    private CancellationTokenSource attempt = new();

    /// <summary>The round's last block is down, even if that was too late to count.</summary>
    private bool isBoardCleared;

    /// <summary>The number of rounds of the level being played.</summary>
    public int TotalRounds => GetLevelEntity().GetTotalMap(GlobalProperty.LevelPack);

    public bool IsLastRound => Session.SubLevel >= TotalRounds - 1;

    /// <summary>Cancelled when the board is rebuilt or the controller goes, so that no step of one attempt acts on the next.</summary>
    protected CancellationToken ThisAttempt => attempt.Token;

    private Vector2 PlayCameraPosition => new(0, offsetY);

    private RoundQueue LaterRounds => field ??= new RoundQueue(this);

    public override void Clear() => Session.Clear();

    public override async Job InitializeLevel(string startPlace)
    {
        await base.InitializeLevel(startPlace);
        if (startPlace == StartPlace.Replay)
        {
            Session.retryCount++;
        }

        Messenger.Broadcast(EventKey.OnLevelCreated, Session);
    }

    public override async Job PrepareLevel()
    {
        BeginAttempt();
        await base.PrepareLevel();
        ClearTimer();
        DestroyGamePanel();
        PlayGameTheme();
        Session.ClearTime();
        isFinished = isBoardCleared = false;

        await ClearStage();
        NameLevel();
        await LevelSpawner.SetUp(Room(Session.SubLevel).map, BaseRoom(Session.SubLevel).map, Vector2.Zero);
        await SetUpCurrentMap();
        Messenger.Broadcast(EventKey.OnMapCreated, CurrentLevelMap);
        Messenger.Broadcast(EventKey.OnGameStateChanged, EGameState.InGame);
        LaterRounds.Build(ThisAttempt);
    }

    public override async Job StartBattle()
    {
        var token = ThisAttempt;
        await Wait.Seconds(SecondsBeforeStart, token);
        AdService.Default.ShowBanner();
        await RunPreStart(token);
        CameraController.Instance.LerpPosition(PlayCameraPosition, OpeningGlide, token).Forget();
        CameraController.Instance.LerpSize(cameraRatio, OpeningGlide, token).Forget();
        await ShowGamePanel();
        token.ThrowIfCancellationRequested();

        Messenger.Broadcast(EventKey.OnLevelInit, Session);
        AnnounceRound();
        StartCountdown(RoundSeconds());
        Input.Enabled = true;
        Messenger.Broadcast(EventKey.OnGameStart);
    }

    public override void ClearTimer()
    {
        LevelTimer?.Destroy();
        LevelTimer = null;
    }

    protected virtual Job ShowGamePanel() => Job.Completed;

    /// <summary>Opens a mode's display over the round.</summary>
    protected static async Job OpenGamePanel(string key)
    {
        (await PanelManager.CreateAsync<GamePanel>(key)).SetUp();
    }

    protected override void LoadEvent()
    {
        base.LoadEvent();
        this.Listen<bool, ELoseReason>(EventKey.LevelClear, OnLevelClear);
        this.Listen<float, float>(EventKey.OnTimeUpdated, (_, elapsed) => Session.SetPlayTime(Session.SubLevel, (int)elapsed));
    }

    protected override void OnDisable() => attempt.Cancel();

    protected override void OnDestroy()
    {
        ClearTimer();
        DestroyGamePanel();
        gameTut?.Destroy();
    }

    private static void PlayGameTheme()
    {
        if (Sound.Controller.Instance?.GetMusicPlayer().IsPlaying == false)
        {
            SoundData.Default?.PlayGameTheme();
        }
    }

    private static void DestroyGamePanel()
    {
        GamePanel.Instance?.Destroy();
    }

    private void BeginAttempt()
    {
        attempt.Cancel();
        attempt = new CancellationTokenSource();
    }

    private async Job ClearStage()
    {
        // A map of the last attempt that is still being built would otherwise join the new queue.
        await LaterRounds.Built;
        gameTut?.Destroy();
        RewardFlight.LandAll();
        LevelSpawner.DestroyAll();
        GameObjectSpawner.Instance.Destroy(everything: true);
        CameraController.Instance.SetPosition(Vector2.Zero);
        CameraController.Instance.SetSize(WideCameraRatio);
    }

    private void NameLevel()
    {
        var eventName = LevelMoments.LevelName(Session);
        Session.LevelEntity = GetLevelEntity();
        Session.LevelName = eventName ?? $"Level {Session.Level + 1}";
    }

    internal LevelEntity.RoomData Room(int round) => GetLevelEntity().GetMap(round, GlobalProperty.LevelPack);

    internal LevelEntity.RoomData BaseRoom(int round) => GetLevelEntity().GetMap(round, LevelEntity.BASE);

    private Job SetUpCurrentMap() =>
        CurrentLevelMap?.SetUp() ?? throw new InvalidOperationException($"{Session.LevelName} has no map for its round.");

    private async Job RunPreStart(CancellationToken token)
    {
        var package = new PreStartPackage(Session);
        Messenger.Broadcast(EventKey.OnLevelPreStart, package);
        await package.Task;
        token.ThrowIfCancellationRequested();
    }

    private void AnnounceRound()
    {
        if (IsLessonDue())
        {
            gameTut?.SetUp(this, onFinished: null);
        }

        Messenger.Broadcast(EventKey.OnLevelStart, Session);
    }

    /// <summary>Whether the mode's lesson comes with this round: as the mode's first level starts.</summary>
    protected virtual bool IsLessonDue() => Session.Level == 0;

    private int RoundSeconds() => Room(Session.SubLevel).Seconds;

    private void StartCountdown(int seconds)
    {
        ClearTimer();
        LevelTimer = new LevelTimerHandler { isPaused = LevelPause.IsHeld, waitsFor = () => gameTut?.WaitsForMove == true };
        LevelTimer.StartLevelTimer(seconds).Then(OnTimeOut).Forget();
    }

    private void OnLevelClear(bool result, ELoseReason reason)
    {
        isBoardCleared |= result;
        (result ? Finish() : Lose(reason)).Forget();
    }
}
