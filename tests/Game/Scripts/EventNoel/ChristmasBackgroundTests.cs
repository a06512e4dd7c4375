/*
 * Follows the key and door behind a two-round Christmas level, from the first solve to the win
 * panel. Positions are compared as screen boxes, which `ScreenBox` projects from world space and
 * `InView` tests against the canvas.
 */
namespace Tests;

public sealed class ChristmasBackgroundTests
{
    [Fact]
    public void After_the_first_round_the_key_shines_in_view_beside_the_door_and_at_the_win_it_turns_in_the_lock()
    {
        using var game = ChristmasTestGame.InLevel(1);
        var background = Scene.Find<EventBackground>()!;
        Node key = background.key.rectTransform;
        Assert.False(background.key.glowImg.ActiveInHierarchy);

        game.Solve();
        game.Until(() => game.Level.Session.SubLevel == 1, seconds: 20, "the second round");
        game.Wait(1.5);
        Assert.True(background.key.glowImg.ActiveInHierarchy);
        Assert.True(InView(key) && InView(background.doorImg.Node), $"key {ScreenBox(key)}, door {ScreenBox(background.doorImg.Node)}");

        game.UntilPlaying();
        game.Solve();
        game.Until<ChristmasEndGamePanel>(seconds: 20);
        // By the time the win panel shows, the key has shrunk to nothing.
        Assert.Equal(Vector2.Zero, key.LocalScale);
        Assert.True(ScreenBox(background.doorImg.Node).Center.X > ScreenBox(background.keyHole).Center.X + 100, "the door has slid open");
    }

    private static bool InView(Node node) => ScreenBox(node) is var box && box.Min.X >= 0 && box.Max.X <= Canvas.Width && box.Min.Y >= 0 && box.Max.Y <= Canvas.Height;

    private static Rect ScreenBox(Node node)
    {
        Rect box = node.WorldBox;
        // Projection can swap which corner is the smaller on an axis, so the corners are sorted
        // again; `InView` relies on Min being below Max.
        Vector2 a = Camera.WorldToScreen(box.Min), b = Camera.WorldToScreen(box.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
