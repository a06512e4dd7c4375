/*
 * Follows the game from launch through the loading screen to the main scene, with start-up that
 * succeeds or fails, and tries SceneLoader on its own. Launch prepares the game, and the tests
 * then step it, so the catalogue can be changed before the loading screen appears. Slow and Flaky
 * stand in as services and write each finished step to a shared list, which shows how far start-up
 * got and in what order.
 */
namespace Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_game_passes_through_the_loading_screen_into_the_main_scene()
    {
        var screen = UntilLoadingScreen();
        List<float> progress = [];
        game.Until(() =>
        {
            progress.Add(screen.progressBar.Fill);
            return screen.IsDestroyed;
        });

        // Progress was sampled at each check; being equal to its own sorted copy means that it
        // never fell.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal("Loading 100%", screen.progressText.Text);
        Assert.Equal((SceneKey.MENU, ServiceHandler.EState.Ready), (Scene.Name, ServiceHandler.Instance?.state));
        Assert.Equal((1, "Base"), (GlobalProperty.CurrentMainLevel, GlobalProperty.LevelPackID[0]));
        Assert.True(Sound.Controller.Instance?.IsReady());
    }

    /// <summary>
    /// Slow needs 20 frames for a step and Flaky one, yet "Slow created" comes first: services take
    /// turns, and all are created before any is started. Run side by side, Flaky would have
    /// finished first.
    /// </summary>
    [Theory]
    [InlineData("created", "Slow created", "Flaky could not be created: out of screws")]
    [InlineData("started", "Slow created,Flaky created,Slow started", "Flaky could not start: out of screws")]
    public void A_failed_service_step_is_logged_and_shown(string failingStep, string stepsDone, string shown)
    {
        List<string> done = [];
        ServiceSO[] services = [new Slow(done), new Flaky(done, failingStep)];
        game.Host.Catalogue.Remove(ServiceHandler.DefaultServices);
        game.Host.Catalogue.AddAsset(ServiceHandler.DefaultServices, () => new Services { services = services });
        game.ExpectError(shown);
        var screen = UntilLoadingScreen();
        // Long enough for both services to finish their steps if nothing failed, so still being in
        // the loading scene shows that the failure stopped start-up.
        game.Step(300);

        Assert.Equal(stepsDone, string.Join(',', done));
        Assert.Equal((true, shown), (screen.failureNotice.ActiveInHierarchy, screen.failureText.Text));
        Assert.Contains(game.Errors, error => error.Message.Contains(shown));
        Assert.Equal(SceneKey.LOADING, Scene.Name);
    }

    [Fact]
    public void A_loader_holds_its_scene_until_asked_and_reports_each_stage_once()
    {
        game.UntilStarted();
        game.Host.Catalogue.AddScene("Next", () => []);
        List<string> stages = [];
        var loader = new SceneLoader("Next");
        loader.onLastSceneHidden += _ => Note("hidden");
        loader.onSceneLoaded += _ => Note("loaded");
        loader.onScenePresented += _ => Note($"presented {Scene.Name}");
        // Two seconds' worth of frames must not bring the scene up by itself; ActiveScene is what
        // lets it appear.
        game.Step(120);
        Assert.NotEqual("Next", Scene.Name);

        game.Await(loader.ActiveScene());
        Assert.Equal(["hidden", "loaded", "presented Next"], stages);

        // The stage is noted when its event is raised, and the loader gets a completed job, so it
        // has nothing to wait for. "presented Next" also proves that the scene was already current
        // by then.
        Job Note(string stage) => Job.Completed.Then(() => stages.Add(stage));
    }

    private LoadingScreen UntilLoadingScreen()
    {
        game.Until(() => LoadingScreen.Instance is not null);
        return LoadingScreen.Instance!;
    }

    private class Slow(List<string> done, int frames = 20) : ServiceSO
    {
        public override Job OnCreated() => Step("created");

        public override Job OnStarted() => Step("started");

        public override Job OnDestroyed() => Job.Completed;

        /// <summary>
        /// Notes the step only after the wait, so the list gives the order of finishing. GetType
        /// makes Flaky's steps carry its own name.
        /// </summary>
        protected virtual Job Step(string step) => Wait.Frames(frames).Then(() => done.Add($"{GetType().Name} {step}"));
    }

    private sealed class Flaky(List<string> done, string failingStep) : Slow(done, frames: 1)
    {
        /// <summary>
        /// Throws during the call, before there is a job to await, so the caller must catch this as
        /// well as a job that fails.
        /// </summary>
        protected override Job Step(string step) => step == failingStep ? throw new IOException("out of screws") : base.Step(step);
    }
}
