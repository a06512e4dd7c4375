/*
 * Checks rigid bodies, hinges, collisions, queries and press picking against a real host instead
 * of the test driver. Helpers place planks, pegs and hinges in the static Scene, and Run advances
 * the host at 60 frames a second. Expected positions follow from the shapes' sizes, with
 * tolerances for the solver. All hosts of a test write to one log, which has to be empty at the
 * end.
 */
namespace Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vellox").FullName;
    private readonly List<LogEntry> log = [];
    private Host host;

    public PhysicsTests() => host = NewHost();

    public void Dispose()
    {
        // The host goes first, so that what it logs while closing counts too. The check comes last
        // because a failed assertion would otherwise leave the folder behind.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(log);
    }

    [Fact]
    public void A_plank_on_two_hinges_stays_put_and_costs_nothing()
    {
        RigidBody plank = Plank(3);
        Pin(plank, -1.5f);
        // Both hinges sit near the left end, at -1.5 and -1, so the right end hangs free 2.5 away
        // from the nearer one and shows the slightest sag.
        Pin(plank, -1);
        Run(120);

        long allocated = Allocation.Of(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                Physics.Step();
            }
        });

        Assert.Equal(0, allocated);
        Assert.InRange(Vector2.Distance(plank.Node.ToWorld(new(1.5f, 0)), new(1.5f, 0)), 0, 0.01f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_plank_on_one_hinge_swings_through_and_hangs_still_within_three_seconds(float length)
    {
        RigidBody plank = Plank(length);
        Pin(plank, -length / 2);
        Hinge other = Pin(plank, length / 2);
        Run(2);

        plank.Node.Remove(other);
        float furthest = 0;
        // Clockwise turns are negative, so the minimum is the furthest swing. Hanging straight
        // down is -90: the plank has to pass it, yet lose enough speed to stay short of -150.
        Run(3, () => furthest = MathF.Min(furthest, plank.Node.Rotation));

        Assert.InRange(furthest, -150, -92);
        Assert.InRange(plank.Node.Rotation, -91, -89);
        Assert.InRange(plank.AngularVelocity, -4, 4);
    }

    [Fact]
    public void A_plank_standing_on_its_only_hinge_topples()
    {
        RigidBody plank = Plank(2).Turned(90);
        // Turned by 90, the plank's left end points down, so it starts balanced upright on the
        // hinge. Hanging from that same end is -90.
        Pin(plank, -1);

        Run(6);

        Assert.Equal(-90, plank.Node.Rotation, tolerance: 1);
    }

    [Fact]
    public void A_loose_plank_passes_an_ignored_one_lands_on_pegs_and_falls_when_they_go()
    {
        RigidBody plank = Plank(2).At(0, 3);
        RigidBody below = Plank(2).At(0, 2);
        below.IsKinematic = true;
        Physics.IgnoreCollision(plank.Node.Get<Collider>(), below.Node.Get<Collider>());
        Collider[] pegs = [Peg(-0.5f, -2), Peg(0.5f, -2)];
        List<Impact> impacts = [];
        plank.Collided += impacts.Add;

        Run(3);
        Assert.True(Physics.IsAtRest);
        // Peg height -2 plus peg radius 0.12 plus the plank's half thickness 0.2.
        Assert.Equal(-1.68f, plank.Node.Position.Y, tolerance: 0.02f);
        Assert.Contains(impacts[0].Other, pegs);
        // Positive although the plank moves down: the velocity is that of the other collider as
        // seen from the plank.
        Assert.InRange(impacts[0].RelativeVelocity.Y, 12, 14);

        Array.ForEach(pegs, peg => peg.Enabled = false);
        Run(4);
        // Nothing holds the plank up any more, but below the floor it no longer keeps the physics
        // awake.
        Assert.True(plank.Node.Position.Y < Physics.Floor);
        Assert.True(Physics.IsAtRest);
    }

    [Fact]
    public void Ignoring_a_pair_drops_what_rests_on_it_and_can_be_taken_back()
    {
        RigidBody plank = Plank(2).At(0, 1);
        Collider floor = Scene.Add(new Collider(Geometry.Box(new(4, 0.5f))));
        Run(2);

        Physics.IgnoreCollision(plank.Node.Get<Collider>(), floor);
        Run(1);
        Assert.True(plank.Node.Position.Y < -2);

        Physics.IgnoreCollision(plank.Node.Get<Collider>(), floor, ignore: false);
        plank.At(0, 1).Stop();
        Run(2);
        // The box is 0.5 high in all, so its top is at 0.25, and the plank's half thickness adds
        // 0.2.
        Assert.Equal(0.45f, plank.Node.Position.Y, tolerance: 0.03f);
    }

    [Fact]
    public void A_stretched_and_mirrored_concave_shape_collides_and_answers_queries_as_it_looks()
    {
        var cup = Geometry.Polygon(0, new(-1, 0), new(1, 0), new(1, 2), new(0.5f, 2), new(0.5f, 0.5f), new(-1, 0.5f));
        Collider shelf = Scene.Add(new Collider(cup) { Layer = "Shelf" });
        // The cup is a base 0.5 high with one wall on its right. Mirrored and stretched, the
        // base's top is at 0.5 * 2 = 1, so the plank rests at 1.2, and the wall stands between x
        // -3 and -1.5, up to y 4. The two point queries below tell that side from the unmirrored
        // one.
        shelf.Node.LocalScale = new Vector2(-3, 2);
        RigidBody plank = Plank(1).At(0, 3);

        Run(2);

        Assert.Equal(1.2f, plank.Node.Position.Y, tolerance: 0.03f);
        Assert.Single(Physics.OverlapPoint(new(-2.5f, 3.5f), "Shelf"));
        Assert.Empty(Physics.OverlapPoint(new(2.5f, 3.5f), "Shelf"));
    }

    [Fact]
    public void A_query_finds_an_area_whose_body_was_moved_while_time_is_frozen()
    {
        RigidBody plank = Plank(2);
        Collider hole = new Collider(Geometry.Circle(0.1f), ColliderKind.Area) { Layer = "Hole" }.At(1, 0);
        hole.Node.SetParent(plank);
        Run(0.5f);
        (Time.Scale, Time.FixedStep) = (0, 0);

        plank.At(5, 5).Turned(90);

        // No step runs after the move, so the query itself has to take up the new pose. The hole
        // is now at (5, 6); the radii add up to 0.22, so a distance of 0.2 touches and 0.23 does
        // not.
        Assert.Equal([hole], Physics.OverlapCircle(new(5, 6.2f), 0.12f, "Hole"));
        Assert.Empty(Physics.OverlapCircle(new(5, 6.23f), 0.12f, "Hole"));
        Assert.Empty(Physics.OverlapPoint(new(5, 6), "Block"));
    }

    [Fact]
    public void A_trigger_reports_a_collider_once_for_each_time_it_is_dropped_in()
    {
        RigidBody plank = Plank(2).Turned(60);
        Collider pit = Scene.Add(new Collider(Geometry.Box(new(20, 20)), ColliderKind.Trigger).At(0, -12));
        List<Collider> entered = [];
        pit.Entered += entered.Add;

        Run(1);
        Assert.Equal([plank.Node.Get<Collider>()], entered);

        // The pit's top is at -12 + 10 = -2, so the plank is put down inside it. Being placed anew
        // counts as an entry without crossing the edge.
        plank.At(0, -3).Stop();
        Run(0.5f);
        Assert.Equal(2, entered.Count);
    }

    [Fact]
    public void A_plank_hangs_from_another_by_a_hinge_between_them()
    {
        RigidBody holder = Plank(2);
        holder.IsKinematic = true;
        RigidBody hanger = Plank(2).At(2, 0);
        holder.Node.Add(new Hinge { Anchor = new(1, 0), ConnectedBody = hanger });

        Run(30);

        Assert.InRange(Vector2.Distance(hanger.Node.Position, new(1, -1)), 0, 0.05f);
    }

    [Fact]
    public void A_tumble_repeats_exactly_whether_or_not_it_is_drawn()
    {
        Matrix3x2[] unseen = Tumble(() => { });
        // A fresh host gives both runs the same start. The comparison is exact, so drawing must
        // leave no trace in the simulated state.
        host.Dispose();
        host = NewHost();

        Assert.Equal(unseen, Tumble(() => Physics.Interpolate().Dispose()));
    }

    [Fact]
    public void Drawing_shows_a_falling_body_further_down_in_every_frame()
    {
        RigidBody plank = Plank(1);
        Run(0.1f);
        float last = 0;

        Run(0.5f, () =>
        {
            using (Physics.Interpolate())
            {
                Assert.True(plank.Node.Position.Y < last);
                last = plank.Node.Position.Y;
            }
        });
    }

    [Theory]
    [InlineData(0, 0, "Left")]
    [InlineData(0.26f, 0, "Right")]
    [InlineData(0.5f, -0.2f, "Right")]
    [InlineData(1, 1, "Ground")]
    [InlineData(3, 0, "Cover")]
    [InlineData(3.25f, 0, "Cover")]
    public void A_press_goes_to_the_highest_priority_and_then_the_nearest(float x, float y, string expected)
    {
        Target("Cover", 3, radius: 0.15f, priority: 2, reach: 0);
        Target("Left", 0, radius: 0.1f, priority: 1, reach: 0.2f);
        Target("Right", 0.5f, radius: 0.1f, priority: 1, reach: 0.2f);
        Target("Covered", 3, radius: 0.1f, priority: 1, reach: 0.2f);
        Target("Ground", 0, radius: 10, priority: 0, reach: 0);
        // Has the highest priority and contains all tested points, but no InputBlocker like the
        // others, so it must not be picked.
        Scene.Add(new Collider(Geometry.Circle(10), ColliderKind.Area) { PressPriority = 9 });

        Assert.Equal(expected, Input.WorldPicker?.Pick(new(x, y))?.Name);

        static void Target(string name, float x, float radius, int priority, float reach) => Scene.Add(new Node(name).At(x, 0).With(
            new Collider(Geometry.Circle(radius), ColliderKind.Area) { PressPriority = priority, PressReach = reach },
            new InputBlocker()));
    }

    /// <summary>
    /// The first argument of Line acts as half the thickness: a plank lying on a surface has its
    /// centre 0.2 above it.
    /// </summary>
    private static RigidBody Plank(float length) =>
        Scene.Add(new RigidBody { Mass = 5 }.With(new Collider(Geometry.Line(0.2f, new(-length / 2, 0), new(length / 2, 0)))));

    private static Collider Peg(float x, float y) => Scene.Add(new Collider(Geometry.Circle(0.12f)).At(x, y));

    /// <summary>
    /// Without a connected body the hinge holds the plank to a fixed point in the world.
    /// </summary>
    private static Hinge Pin(RigidBody plank, float x) => plank.Node.Add(new Hinge { Anchor = new(x, 0) });

    private Matrix3x2[] Tumble(Action eachFrame)
    {
        RigidBody[] planks = [.. Enumerable.Range(0, 6).Select(i => Plank(1).At(i * 0.3f, 2 + i).Turned(i * 17))];
        for (int i = 0; i < 8; i++)
        {
            // The minus binds before the remainder, so the heights repeat 0, -1, -2.
            Peg(i * 0.6f - 1.5f, -i % 3);
        }
        Run(3, eachFrame);
        return [.. planks.Select(plank => plank.Node.WorldMatrix)];
    }

    private Host NewHost() => new(new HostOptions
    {
        DataFolder = folder,
        Catalogue = new Catalogue(ContentFiles.Shipped),
        StartTime = default,
        LogSink = log.Add,
    });

    private void Run(float seconds, Action? eachFrame = null)
    {
        // A part of a frame counts as a whole one; 0.5 seconds make 30 frames.
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            host.Step(1 / 60.0);
            eachFrame?.Invoke();
        }
    }
}
