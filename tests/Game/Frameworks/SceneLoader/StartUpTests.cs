using Content;

namespace Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly FrameworkRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_shipped_game_passes_through_the_loading_screen_into_the_main_scene()
    {
        var screen = Launch();
        List<float> progress = [];
        rig.Until(() =>
        {
            progress.Add(screen.progressBar.Fill);
            return screen.IsDestroyed;
        });

        Assert.Equal(progress.Order(), progress);
        Assert.Equal("Loading 100%", screen.progressText.Text);
        Assert.Equal((SceneKey.MENU, ServiceHandler.EState.Ready), (Scene.Name, ServiceHandler.Instance?.state));
        Assert.Equal((1, "Base"), (GlobalProperty.CurrentMainLevel, GlobalProperty.LevelPackID[0]));
        Assert.True(Sound.Controller.Instance?.IsReady());
    }

    [Theory]
    [InlineData("created", "Slow created", "Flaky could not be created: out of screws")]
    [InlineData("started", "Slow created,Flaky created,Slow started", "Flaky could not start: out of screws")]
    public void A_failed_service_step_is_logged_and_shown(string failingStep, string stepsDone, string shown)
    {
        List<string> done = [];
        rig.Replace(ServiceHandler.DefaultServices, () => new Services { services = [new Slow(done), new Flaky(done, failingStep)] });
        var screen = Launch();
        rig.Step(300);

        Assert.Equal(stepsDone, string.Join(',', done));
        Assert.Equal((true, shown), (screen.failureNotice.ActiveInHierarchy, screen.failureText.Text));
        Assert.Contains(shown, rig.TakeErrors());
        Assert.Equal(SceneKey.LOADING, Scene.Name);
    }

    [Fact]
    public void A_loader_holds_its_scene_until_asked_and_reports_each_stage_once()
    {
        rig.Catalogue.AddScene("Next", () => []);
        List<string> stages = [];
        var loader = new SceneLoader("Next");
        loader.onLastSceneHidden += _ => Note("hidden");
        loader.onSceneLoaded += _ => Note("loaded");
        loader.onScenePresented += _ => Note($"presented {Scene.Name}");
        rig.Step(120);
        Assert.NotEqual("Next", Scene.Name);

        rig.Await(loader.ActiveScene());
        Assert.Equal(["hidden", "loaded", "presented Next"], stages);

        Job Note(string stage) => Job.Completed.Then(() => stages.Add(stage));
    }

    private LoadingScreen Launch()
    {
        Scene.Open(GameContent.FirstScene);
        rig.Until(() => LoadingScreen.Instance is not null);
        return LoadingScreen.Instance!;
    }

    private class Slow(List<string> done, int frames = 20) : ServiceSO
    {
        public override Job OnCreated() => Step("created");

        public override Job OnStarted() => Step("started");

        public override Job OnDestroyed() => Job.Completed;

        protected virtual Job Step(string step) => Wait.Frames(frames).Then(() => done.Add($"{GetType().Name} {step}"));
    }

    private sealed class Flaky(List<string> done, string failingStep) : Slow(done, frames: 1)
    {
        protected override Job Step(string step) => step == failingStep ? throw new IOException("out of screws") : base.Step(step);
    }
}
