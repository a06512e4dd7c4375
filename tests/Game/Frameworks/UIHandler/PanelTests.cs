/*
 * Drives panels through their whole life on the stage that PanelRig builds: creation, showing,
 * stepping aside, closing, queueing, theming and closing in bulk. xUnit makes a new instance for
 * each test case, so the field initialiser starts a fresh game and Dispose ends it. Manager reads
 * a static instance, which has to wait for that start. Tests then open probe panels by key and
 * compare the manager's Shown list and the callbacks with what Close and Show should leave behind.
 */
namespace Tests;

public sealed class PanelTests : IDisposable
{
    private readonly TestGame game = PanelRig.Start();

    private static PanelManager Manager => PanelManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_is_created_hidden_and_announces_every_show()
    {
        List<string> shows = [];
        // Registered before the panel is created, so an announcement made by CreateAsync would end
        // up in the list too and break the final count of two.
        Messenger.AddListener<string, string, string>(EventKey.PanelShow, (kind, name, from) => shows.Add($"{kind} {name} {from}"));
        ProbePanel panel = game.Await(PanelManager.CreateAsync<ProbePanel>(PanelRig.Dialog));
        Assert.Equal((1, false), (panel.Inits, panel.Node.Active));
        Assert.Empty(Manager.Shown);

        panel.Show();
        panel.previousPanel = "Home";
        panel.Show();

        Assert.Equal(["Screen Tests.ProbePanel none", "Screen Tests.ProbePanel Home"], shows);
        Assert.Same(panel, Assert.Single(Manager.Shown));
    }

    [Theory]
    [InlineData(PanelRig.Bare, "closed waited returned")]
    [InlineData(PanelRig.Dialog, "waited returned closed")]
    public void Closing_ends_the_wait_at_once_and_runs_the_callbacks_when_the_panel_has_gone(string key, string expected)
    {
        ProbePanel panel = game.Open(key);
        List<string> steps = [];
        panel.onClosed += () => steps.Add("closed");
        panel.WaitForClose().Then(() => steps.Add("waited"));

        panel.Close();
        steps.Add("returned");
        game.Wait(0.3);

        Assert.Equal(expected, string.Join(' ', steps));
        Assert.True(panel.IsDestroyed);
        Assert.Empty(Manager.Shown);
    }

    [Theory]
    [InlineData(PanelRig.Bare, 30)]
    [InlineData(PanelRig.Dialog, 30)]
    [InlineData(PanelRig.Dialog, 2)]
    public void A_panel_that_steps_aside_comes_back_and_is_destroyed_by_its_next_close(string key, int framesAway)
    {
        ProbePanel panel = game.Open(key);
        panel.HideWithoutDestroy();
        game.Step(framesAway);
        panel.Show();
        // A full second leaves time for any destruction still pending from the hide, so a running
        // panel here means that Show called it off.
        game.Wait(1);
        Assert.True(panel.IsRunning);
        Assert.False(panel.WaitForClose().IsCompleted);

        panel.Close();
        game.Wait(0.3);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void An_animated_panel_reports_once_however_often_it_is_closed()
    {
        ProbePanel panel = game.Open(PanelRig.Dialog);
        int reports = 0;
        (panel.destroyOnDeactive, panel.onClosed) = (false, () => reports++);
        // The six closes are five frames apart, so repeats arrive while the dialog is still
        // animating out. With destroyOnDeactive off, the panel survives to be shown again below.
        for (int i = 0; i < 6; i++)
        {
            panel.Close();
            game.Step(5);
        }
        panel.Show();
        game.Wait(1);

        Assert.Equal((1, true), (reports, panel.IsRunning));
    }

    [Fact]
    public void A_broken_close_animation_still_closes_the_panel()
    {
        ProbePanel panel = game.Open(probe => probe.Inactive().With(new Animator()));
        panel.Close();
        Assert.Empty(Manager.Shown);
    }

    [Fact]
    public void Queued_panels_take_turns_by_order_and_hold_back_no_other()
    {
        // The lower order wins although it was requested second: 0 goes before 10.
        Job<ProbePanel> late = PanelManager.CreateAsync<ProbePanel>(PanelRig.Dialog, queue: true, order: 10);
        Job<ProbePanel> early = PanelManager.CreateAsync<ProbePanel>(PanelRig.Dialog, queue: true, order: 0);
        game.Await(early).Show();
        // An unqueued panel opens and closes while the queue is held, and its closing must not
        // release the late one.
        game.Open(PanelRig.Bare).Close();
        game.Wait(1);
        Assert.False(late.IsCompleted);

        early.Result.Close();
        game.Until(() => late.IsCompleted, seconds: 1);
    }

    [Fact]
    public void A_queued_panel_that_fails_or_never_shows_lets_the_next_one_through()
    {
        game.ExpectError("Missing");
        Job failing = PanelManager.CreateAsync<ProbePanel>("Missing", queue: true);
        // This one is closed without ever being shown, which has to free its turn just as the
        // failed key before it does.
        PanelManager.CreateAsync<ProbePanel>(PanelRig.Dialog, queue: true).Then(unwanted => unwanted.Close());
        Job last = PanelManager.CreateAsync<ProbePanel>(PanelRig.Dialog, queue: true);

        game.Until(() => last.IsCompleted, seconds: 1);
        Assert.Equal((true, false), (failing.IsFaulted, last.IsFaulted));
    }

    [Fact]
    public void The_key_follows_the_theme()
    {
        Manager.themeMapper = new() { themeMaps = [new(PanelRig.Bare, [new(ETheme.Halloween, PanelRig.Derived)])] };
        Assert.IsType<ProbePanel>(game.Open(PanelRig.Bare));
        GlobalProperty.Theme = ETheme.Halloween;
        Assert.IsType<DerivedProbePanel>(game.Open(PanelRig.Bare));
    }

    [Fact]
    public void Looking_up_and_closing_all_tell_a_class_from_its_subclasses()
    {
        ProbePanel plain = game.Open(PanelRig.Bare);
        Assert.Null(Manager.GetPanel(typeof(ProbePanel)));
        ProbePanel broken = game.Open(PanelRig.Derived);
        game.Open(PanelRig.Derived);
        // The lookup by type skips the plain panel, whose class is the one asked for, and returns
        // the earlier of the two derived ones.
        Assert.Same(broken, Manager.GetPanel(typeof(ProbePanel)));
        Assert.Same(plain, Manager.GetPanelActive<ProbePanel>());

        // The exception leaves Close before base.Close runs, so this panel stays shown. The second
        // derived panel must close all the same.
        broken.Closing = () => throw new InvalidOperationException();
        Manager.CloseAll(typeof(ProbePanel));

        Assert.Equal([plain, broken], Manager.Shown);
    }
}
