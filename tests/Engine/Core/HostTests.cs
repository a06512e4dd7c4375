/*
 * Checks what belongs to a host and how its clocks run. Time, Prefs, Scene and PerHost values are
 * reached through statics but answer for the current host, which is the game last created or
 * stepped. The tests therefore read them only after acting on the game they mean. The last test
 * guards the direction of references between assemblies.
 */
namespace Tests;

public class HostTests
{
    private static readonly PerHost<int> counter = new();

    [Fact]
    public void Two_hosts_on_one_thread_share_nothing()
    {
        using var first = TestGame.Empty();
        counter.Value = 7;
        Time.Scale = 0;
        Prefs.SetInt("Coins", 3);
        Scene.Add(new Node("Only here"));

        // Creating the second game makes it current, so the same statics now read its own empty
        // state.
        using var second = TestGame.Empty();
        second.Wait(1);
        Assert.Equal((0, 0, 0), (counter.Value, Prefs.GetInt("Coins"), Scene.Roots.Count));
        Assert.Equal(1, Time.Now, 0.001);

        // Stepping the first game makes it current again. Its time is still 0 because its scale
        // was set to 0, which did not hold back the second.
        first.Wait(1);
        Assert.Equal((7, 3, 1, 0f), (counter.Value, Prefs.GetInt("Coins"), Scene.Roots.Count, Time.Now));
    }

    [Fact]
    public void A_restart_keeps_the_preferences_and_nothing_else()
    {
        using var game = TestGame.Empty();
        counter.Value = 7;
        // Written while the host is quitting, so the restart must keep even the last preferences
        // set.
        game.Host.Quitting += () => Prefs.SetString("Last", "2026-03-10T12:00:00");
        DateTime before = Device.LocalNow;

        game.Restart(hours: 2);

        Assert.Equal((0, "2026-03-10T12:00:00", before.AddHours(2)), (counter.Value, Prefs.GetString("Last"), Device.LocalNow));
    }

    [Fact]
    public void Frozen_time_stops_game_waits_and_fixed_steps_but_not_real_ones()
    {
        using var game = TestGame.Empty();
        (Time.Scale, Time.FixedStep) = (0, 0);
        Job[] waits = [Wait.Seconds(0.1f), Wait.FixedStep(), Wait.RealSeconds(0.1f), Wait.Frames(3)];

        game.Wait(1);
        // Scaled seconds and fixed steps stand still; real seconds and frames go on.
        Assert.Equal([false, false, true, true], waits.Select(wait => wait.IsCompleted));

        (Time.Scale, Time.FixedStep) = (1, Time.DefaultFixedStep);
        // The same two waits now finish, so freezing held them up without dropping them.
        game.Wait(0.1);
        Assert.All(waits, wait => Assert.True(wait.IsCompleted));
    }

    [Fact]
    public void A_long_sleep_passes_in_real_time_only_and_repeats_no_missed_calls()
    {
        using var game = TestGame.Empty();
        int ticks = 0;
        Routine.Every(1, () => ticks++, realTime: true);

        game.Minimise(3600);

        Assert.InRange(Time.RealNow, 3600, 3601);
        Assert.InRange(Time.Now, 0, 0.5f);
        // An hour holds 3600 periods of one second, yet the call comes once.
        Assert.Equal(1, ticks);
    }

    [Theory]
    [InlineData("Vellox.Engine", "Vellox.", "Raylib")]
    [InlineData("Vellox.Game", "Aether", "Raylib", "Skia", "Vellox.Content")]
    [InlineData("Vellox.Content", "Aether", "Raylib")]
    public void References_run_one_way(string assembly, params string[] forbidden) =>
        Assert.DoesNotContain(
            System.Reflection.Assembly.Load(assembly).GetReferencedAssemblies(),
            reference => forbidden.Any(reference.Name!.Contains));
}
