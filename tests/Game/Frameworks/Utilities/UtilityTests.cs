/*
 * Tests helpers that stand apart from any screen: formatting, price parsing, random numbers, time
 * scale, scroll focus, shaking, job cancelling and sliced updates. The pure functions are compared
 * with literal results. The rest run in an empty game, stepped by frames or waited on in seconds,
 * because their effect unfolds over time.
 */
namespace Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_and_times_are_written_as_the_screens_show_them()
    {
        // One day, 2:03:04. The plain format drops the day, while the long one writes it and
        // leaves out the seconds. Hours vanish when they are zero, but GetTime does not carry
        // minutes into hours, so 3600 seconds read 60:00.
        var span = new TimeSpan(1, 2, 3, 4);
        Assert.Equal(
            ["007", "1234", "02:03:04", "1d 02:03", "2d 00:05", "00:59", "00:05", "60:00"],
            [
                7.ConvertToLevelFormat(3), 1234.ConvertToLevelFormat(3), span.ToStringTimeFormat(), span.ToStringTimeFormat(true),
                new TimeSpan(2, 0, 5, 0).ToStringTimeFormat(true), TimeSpan.FromSeconds(59).ToStringTimeFormat(), Utility.GetTime(5), Utility.GetTime(3600),
            ]);
    }

    /// <summary>
    /// The day starts 7200 seconds after midnight, at 02:00. One o'clock still finds the start on
    /// the 4th, but exactly two o'clock moves on to the 5th.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 5)]
    public void The_next_game_day_starts_strictly_after_now(int hour, int day) =>
        Assert.Equal(new DateTime(2026, 3, day, 2, 0, 0), new DateTime(2026, 3, 4, hour, 0, 0).NextStartDay(7200));

    [Theory]
    [InlineData("Coin,100;")]
    [InlineData("coin,100")]
    [InlineData("Coin")]
    [InlineData("Coin,lots")]
    public void One_malformed_price_fails_the_whole_list(string malformed)
    {
        Assert.Throws<FormatException>(() => Utility.GetPayments(malformed));
        // The well-formed list shows that the rows above fail by their own defects: a trailing
        // separator, a lower-case name, a missing amount and one that is no number.
        Assert.Equal([(EPaymentMethod.Coin, 100), (EPaymentMethod.Ad, 1)], Utility.GetPayments("Coin,100;Ad,1"));
    }

    [Fact]
    public void A_unique_random_number_can_be_either_end_but_never_an_exception() =>
        Assert.Equal([0, 2, 4], Enumerable.Range(0, 60).Select(_ => GlobalProperty.GetUniqueRandom(0, 4, [1, 3])).Distinct().Order());

    /// <summary>
    /// Bullet time divides: a ratio of 2 gives scale 0.5 and a step of 0.02 × 0.5 = 0.01. The other
    /// two changes take no ratio, so theirs is unused.
    /// </summary>
    [Theory]
    [InlineData("slow", 2, 0.5f, 0.01f)]
    [InlineData("slow", 0.5f, 2, 0.04f)]
    [InlineData("freeze", 0, 0, 0)]
    [InlineData("continue", 0, 1, 0.02f)]
    public void Time_control_sets_the_scale_and_the_physics_step_with_it_and_says_so(string change, float ratio, float scale, float step)
    {
        float? told = null;
        // Starts from a third of normal speed, so that Continue has something to undo. The
        // listener is added afterwards and hears just the change under test.
        TimeHandler.TimeControl.SetBulletTime(3);
        TimeHandler.TimeControl.onTimeChanged += value => told = value;
        Action act = change switch
        {
            "slow" => () => TimeHandler.TimeControl.SetBulletTime(ratio),
            "freeze" => TimeHandler.TimeControl.Freeze,
            _ => TimeHandler.TimeControl.Continue,
        };
        act();
        Assert.Equal(scale, Time.Scale, 0.0001f);
        Assert.Equal(step, Time.FixedStep, 0.0001f);
        Assert.Equal(scale, told!.Value, 0.0001f);
    }

    [Fact]
    public void A_list_brings_a_point_to_its_middle_as_far_as_its_ends_allow_and_eases_there_in_real_time()
    {
        var content = new Node("Content").Sized(300, 1000);
        var list = new ScrollView { Content = content };
        Scene.Add(list.Sized(300, 400).Holding(content));
        game.Step();

        // The view of 400 can travel 600 over the content of 1000. A point at 500 needs (500 -
        // 200) / 600 = 0.5, while 900 and 100 fall past the ends and are clamped to 1 and 0.
        Assert.Equal([1, 0.5f, 0], new[] { 900f, 500, 100 }.Select(y => list.CalculateFocusedScrollPosition(new Vector2(0, y)).Y));
        list.FocusAtPoint(new Vector2(0, 500));
        Assert.Equal(0.5f, list.Progress, 0.001f);

        // The game clock is frozen, so the easing must count real time: under way after a quarter
        // of a second, and exactly at the end soon after half a second.
        Time.Scale = 0;
        list.LerpToScrollPosition(new Vector2(0, 1), speed: 2).Forget();
        game.Wait(0.25);
        Assert.InRange(list.NormalizedPosition.Y, 0.6f, 0.99f);
        game.Wait(0.3);
        Assert.Equal(1, list.NormalizedPosition.Y);

        // Content shorter than the view leaves nothing to scroll, so the answer is the present
        // position.
        content.Sized(300, 300);
        Assert.Equal(list.NormalizedPosition, list.CalculateFocusedScrollPosition(new Vector2(0, 280)));
    }

    [Fact]
    public void A_shake_waits_then_jitters_and_comes_to_rest()
    {
        var (node, rest) = (Scene.Add(new Node("Plank")), new Vector2(5, 5));
        var shake = node.Shake(time: 0.5f, freqency: 0.1f, amplitude: 1, rest);
        game.Step(4);
        Assert.Equal(rest, node.LocalPosition);
        game.Step(10);
        // The lower bound proves that the node has moved at all, the upper one that it stays
        // within the amplitude.
        Assert.InRange(Vector2.Distance(rest, node.LocalPosition), 1e-4f, 1);
        game.Await(shake);
        Assert.Equal(rest, node.LocalPosition);
    }

    [Fact]
    public void Cancelling_a_runner_ends_its_waits_but_not_the_jobs()
    {
        var (runner, endless) = (new TaskRunner(), new JobSource());
        Assert.Equal(7, game.Await(runner.Run(Job.FromResult(7))));
        var wait = runner.Run(endless.Job);
        runner.Cancel();

        Assert.True(wait.IsCancelled && !endless.Job.IsCompleted);
        // Cancelling also ends the runner for good: even a job that is already complete is refused
        // afterwards.
        Assert.Throws<ObjectDisposedException>(() => game.Await(runner.Run(Job.Completed)));
    }

    [Fact]
    public void Sliced_members_take_turns()
    {
        var slicer = Scene.Add(new UpdateSlicer());
        List<char> turns = [];
        Member[] members = [.. "abcd".Select(name => new Member(() => turns.Add(name)))];
        Array.ForEach(members, member => slicer.RegisterSlicedUpdate(member));
        game.Step(4);
        slicer.DeregisterSlicedUpdate(members[1]);
        // Each frame gives at most one member its turn. After b has left, these four frames yield
        // three turns, a, c and d, so one of them passes without any.
        game.Step(4);

        Assert.Equal("abcdacd", string.Concat(turns));
    }

    private sealed class Member(Action onTurn) : IBatchUpdate
    {
        public void BatchUpdate() => onTurn();

        public void BatchFixedUpdate() => Assert.Fail("Not registered for the fixed step.");
    }
}
