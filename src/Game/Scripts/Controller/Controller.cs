namespace Game;

/// <summary>The way into a level and back home. The first one to appear serves the whole run.</summary>
public sealed partial class Controller : Component
{
    private const float SecondsBetweenAnnouncements = 2;
    private const float SecondsBeforeHomeShows = 0.5f;

    private static readonly PerHost<Controller?> instance = new();

    private float lastGameLoaded = float.NegativeInfinity;

    /// <summary>From a request for a level until its controller has announced itself.</summary>
    private bool isStarting;

    private bool isLeaving;

    public static Controller Instance => instance.Value ?? throw new InvalidOperationException("The main scene has not been shown.");

    /// <summary>The controller of the level being played. Null at home, and safe to ask at any time.</summary>
    public static GameController? Playing => instance.Value?.gameController;

    /// <inheritdoc cref="Playing"/>
    public GameController? gameController { get => field.OrNull(); private set; }

    /// <summary>The session given to the last <see cref="StartLevel"/>.</summary>
    public LevelSession CurrentLevelSession { get; private set; } = new();

    /// <summary>A level of this run could not be built, so none is started again unless the player asks for it.</summary>
    public bool HasLevelFailed { get; private set; }

    /// <summary>Awaits a step of building a level. If that fails the player is taken home, not left behind the cover.</summary>
    public static async Job OrGoHome(Job step)
    {
        try
        {
            await step;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error(failure);
            Instance.HasLevelFailed = true;
            Instance.LoadMenuScene();
        }
    }

    public bool IsGameLoaded() => gameController is not null;

    /// <summary>A level has been asked for and is on its way, or is being played.</summary>
    public static bool IsGoingIntoLevel => Playing is not null || instance.Value is { isStarting: true };

    /// <summary>A new session at the mode's saved level.</summary>
    public LevelSession GetCurrentSession(EGameMode gameMode)
    {
        var level = SavePackage.Current.playData.GetData(gameMode).level;
        return new LevelSession { GameMode = gameMode, Level = level, World = GameModeData.Of(gameMode).WorldOf(level) };
    }

    /// <summary>Starts the player's next level of the main mode, or a random one when the table has been played through.</summary>
    public Job StartMainLevel()
    {
        var session = GetCurrentSession(GlobalProperty.MainMode);
        if (session.Level >= DatabaseService.Default.GetLevelData(session.GameMode).Total)
        {
            session.DrawRandomLevel();
        }

        return StartLevel(session.GameMode, session);
    }

    /// <summary>Ends when the screen is covered, and does nothing while another level is on its way.</summary>
    public async Job StartLevel(EGameMode gameMode, LevelSession levelSession)
    {
        if (isStarting)
        {
            return;
        }

        isStarting = true;
        PanelManager.Instance.CloseAll();
        CurrentLevelSession = levelSession;
        try
        {
            var mode = await GameModeData.Load(gameMode);
            var controller = await Assets.InstantiateAsync(mode.gameController);
            await Transitioner.Controller.Instance.Trigger(mode.color);
            controller.Active = true;
        }
        catch
        {
            isStarting = false;
            throw;
        }
    }

    /// <summary>Leaves for the home screen by loading the main scene anew. Does nothing while that is under way.</summary>
    /// <param name="onLoaded">Runs once the home scene stands, just before it is uncovered.</param>
    public void LoadMenuScene(Action? onLoaded = null)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        Messenger.Broadcast(EventKey.OnGameStateChanged, EGameState.OutOfGame);
        Transitioner.Controller.Instance.Trigger().Forget();
        _ = new SceneLoader(SceneKey.MENU)
        {
            onLastSceneHidden = _ =>
            {
                EndLevel();
                return Job.Completed;
            },
            onSceneLoaded = SwapScene,
            onScenePresented = _ => UncoverHome(onLoaded),
        };
    }

    // Before any start hook of the scene, since one of them sends a new player straight into the first level.
    protected override void OnCreate()
    {
        if (instance.Value.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance.Value = this;
        Node.SurvivesSceneLoad = true;
        this.ListenWhileAlive<GameController>(EventKey.OnGameLoaded, OnGameLoaded, permanent: true);
    }

    private void OnGameLoaded(GameController announcer)
    {
        // The screen stays covered until a requested level has been handed over, so that one always counts.
        if (!isStarting && Time.Now - lastGameLoaded < SecondsBetweenAnnouncements)
        {
            return;
        }

        (isStarting, lastGameLoaded) = (false, Time.Now);
        EndLevel();
        gameController = announcer;
        OrGoHome(HandOver(announcer)).Forget();
    }

    private async Job HandOver(GameController controller)
    {
        await controller.Initialize(CurrentLevelSession);
        await controller.InitializeLevel(StartPlace.Home);
        await SettleWhatWasBuilt();
        await Transitioner.Controller.Instance.Release();
    }

    /// <summary>
    /// Moves what building the level made, which lives as long as the level, out of the young generations while the
    /// cover still hides the screen. Left there, it was copied by the first young collection after the cover opened, in
    /// the frame in which main level 91's camera starts to glide in and draws five screens of pixels: a pause of 6.4 to
    /// 7.7 ms there on a software driver.
    /// </summary>
    /// <remarks>
    /// The first collection moves it to the middle generation and the second on to the oldest, which young collections
    /// leave alone; neither looks at the oldest generation. Each comes in a frame after the one that built the level, where
    /// the cover draws a screen: for main level 91, played alone, the first paused 7.4 ms of a frame of 12.3 ms (3.9 ms
    /// without it) and the second 0.5 ms. In a level of rounds the later ones are built behind the cover meanwhile, and a
    /// frame of one shot's that stepped some 12 ms for them took the first collection too: 19.1 ms in all, once in three runs.
    /// </remarks>
    private static async Job SettleWhatWasBuilt()
    {
        for (int i = 0; i < 2; i++)
        {
            await Wait.NextFrame();
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
    }

    private void EndLevel()
    {
        gameController?.Destroy();
        gameController = null;
    }

    private Job SwapScene(SceneLoader loader)
    {
        RewardFlight.LandAll();
        Messenger.Cleanup();

        // Whatever was starting, or had switched input off, goes with the old scene.
        isStarting = false;
        Input.Enabled = true;
        return loader.ActiveScene();
    }

    private async Job UncoverHome(Action? onLoaded)
    {
        await Wait.RealSeconds(SecondsBeforeHomeShows);
        isLeaving = false;
        Log.GuardEach(onLoaded);
        if (!isStarting)
        {
            await Transitioner.Controller.Instance.ReleaseAndReplay();
        }
    }
}
