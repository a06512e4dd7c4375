/*
 * Checks the order and timing of component hooks, and what hiding, destroying and scene changes do
 * to nodes, routines, timed calls and jobs. Probes write each hook with their name into a shared
 * list. Adding a node to the scene runs its create and enable hooks at once, while start, update
 * and the end of a destroyed node wait for a game step.
 */
namespace Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty(catalogue => catalogue.AddScene("Bare", () => [new Node("Newcomer")]));
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_tree_is_on_stage()
    {
        Node tree = Probe("a").Holding(Probe("b")).Node;
        Assert.Empty(calls);

        Scene.Add(tree);
        game.Step();
        tree.Destroy();
        Assert.True(tree.IsAlive());
        game.Step();

        // Each phase goes through the whole tree, parent before child, before the next phase
        // begins. The second update belongs to the step after Destroy, which still updates the
        // tree before taking it down.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a update, b update, a update, b update, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls));
        Assert.False(tree.Children[0].IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_component_may_hide_its_node_while_being_enabled()
    {
        Recorder marker = Probe("a", onEnable: self => self.Node.Active = false).Holding(Probe("b"));

        Scene.Add(marker);
        game.Step();

        // Hiding the node takes effect inside a's own enable hook, before b's turn. So b is not
        // enabled and needs no disable, and neither of them starts.
        Assert.Equal(["a create", "b create", "a enable", "a disable"], calls);
    }

    [Fact]
    public void A_hook_cannot_bring_back_a_node_that_is_being_destroyed()
    {
        Recorder display = Scene.Add(Probe("display"));
        Recorder popUp = Scene.Add(Probe("pop-up"));
        popUp.WhenDisabled(() => display.Node.Active = true);

        Scene.Open("Bare");
        // Open has already run the hooks of the old nodes when it returns, and these are dropped
        // here. Anything logged by the next step would come from a display that was brought back.
        calls.Clear();
        game.Step();

        Assert.Empty(calls);
    }

    [Fact]
    public void Hiding_stops_routines_while_calls_last_until_destruction_and_jobs_outlive_both()
    {
        Recorder owner = Scene.Add(Probe("a"));
        (bool routine, int repeats, bool job) = (false, 0, false);
        owner.StartRoutine(token => Wait.Seconds(1, token).Then(() => routine = true));
        owner.CallEvery(1, () => repeats++, firstAfter: 0);
        Wait.Seconds(5).Then(() => job = true);
        // Even with no delay the first call waits for a step instead of running inside CallEvery.
        Assert.Equal(0, repeats);

        owner.Node.Active = false;
        game.Wait(2.5);
        owner.Node.Destroy();
        game.Wait(5);

        // The routine was due after 1 second but its node was hidden at once. The calls came at 0,
        // 1 and 2 seconds, before the destruction at 2.5. The job, due at 5, belongs to no node.
        Assert.Equal((false, 3, true), (routine, repeats, job));
    }

    [Fact]
    public void A_scene_load_takes_half_a_second_holds_its_activation_and_spares_survivors()
    {
        Scene.Add(new Node("Old"));
        Scene.Add(new Node("Kept") { SurvivesSceneLoad = true });
        SceneLoad load = Scene.LoadAsync("Bare");

        game.Wait(0.45);
        Assert.False(load.Loaded.IsCompleted);
        game.Wait(2);
        // Loading is long finished here, but the old roots stay until Activate is called.
        Assert.Equal(["Old", "Kept"], Scene.Roots.Select(root => root.Name));

        game.Await(load.Activate());
        Assert.Equal(["Kept", "Newcomer"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_node_can_change_parent_without_moving_and_follows_its_anchors()
    {
        Node frame = Scene.Add(new Node("Frame").Sized(400, 200).At(10, 0).Turned(90).Scaled(2));
        Node piece = Scene.Add(new Node("Piece").At(3, 4).Turned(30));
        piece.SetParent(frame, keepWorldPlacement: true);
        Assert.True(Vector2.Distance(new Vector2(3, 4), piece.Position) < 0.001f);
        Assert.Equal((30, Vector2.One), (piece.Rotation, piece.WorldScale));

        Node inset = new Node("Inset").Stretched(10, 20, 30, 40);
        frame.Turned(0).Scaled(1).At(0, 0).Holding(inset).Sized(600, 200);
        // The insets run left, top, right, bottom. Half the frame is 300 by 100, so x goes from
        // -300 + 10 to 300 - 30 and y from -100 + 40 to 100 - 20. The frame is resized after
        // taking the child, which has to follow.
        Assert.Equal(new Rect(new Vector2(-290, -60), new Vector2(270, 80)), inset.WorldBox);
    }

    private Recorder Probe(string name, Action<Recorder>? onEnable = null) => new(hook => calls.Add($"{name} {hook}"), onEnable);

    private sealed class Recorder(Action<string> record, Action<Recorder>? onEnable) : Component
    {
        protected override void OnCreate() => record("create");

        protected override void OnEnable()
        {
            record("enable");
            // Runs after the hook is recorded, so whatever it sets off, such as a disable, is
            // listed behind enable.
            onEnable?.Invoke(this);
        }

        protected override void OnStart() => record("start");

        protected override void OnUpdate() => record("update");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");
    }
}
