/*
 * Checks on which frames SceneCleanup reports a cleanup as due, and that going home from a level
 * counts as one new scene opening. The schedules feed it one opening number per frame and compare
 * the frames on which it answers true. The last test plays a real game to show that Scene.Openings
 * rises by exactly one.
 */
using Desktop;

namespace Tests;

public class SceneCleanupTests
{
    private static readonly int Settled = SceneCleanup.SettledFrames;

    /// <summary>
    /// Frames count from zero: were Settled 10, the second row would show opening 1 for 5 frames
    /// and opening 2 for 10, and expect one cleanup, after frame 14.
    /// </summary>
    public static TheoryData<string, int[], int[]> Schedules => new()
    {
        // Scene openings seen frame by frame, and the frames after which it cleans up.
        { "a scene that stays is cleaned up once", [.. Frames(1, 3 * Settled)], [Settled - 1] },
        { "one replaced before it settled is not", [.. Frames(1, Settled / 2), .. Frames(2, Settled)], [Settled / 2 + Settled - 1] },
        { "each that settles is", [.. Frames(1, Settled), .. Frames(2, Settled + 5)], [Settled - 1, 2 * Settled - 1] },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void Cleans_up_once_for_each_scene_when_it_has_settled(string what, int[] openings, int[] cleanedAfter)
    {
        var cleanup = new SceneCleanup();
        // AfterFrame keeps state between calls, so it must run once per frame and in order.
        int[] cleaned = [.. openings.Select((opening, frame) => (Due: cleanup.AfterFrame(opening), frame)).Where(f => f.Due).Select(f => f.frame)];
        Assert.True(cleanedAfter.SequenceEqual(cleaned), $"{what}: cleaned after frames {string.Join(", ", cleaned)}");
    }

    [Fact]
    public void Leaving_a_level_for_home_opens_the_scene_anew_so_the_window_cleans_up_after_it()
    {
        using var game = TestGame.InLevel(6);
        int inLevel = Scene.Openings;
        game.Tap("Pause");
        game.Wait(0.4);
        game.Tap("Home");
        game.Wait(0.4);
        game.Tap("Leave");
        game.Until<HomePanel>(seconds: 10);

        Assert.Equal(inLevel + 1, Scene.Openings);
    }

    private static IEnumerable<int> Frames(int opening, int count) => Enumerable.Repeat(opening, count);
}
