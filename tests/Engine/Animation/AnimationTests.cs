/*
 * Checks animator timelines and node tweens in an empty TestGame, whose clock the tests move on
 * with Wait, Minimise and Await.
 */
namespace Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Timeline_events_come_once_and_in_order_however_long_the_frame_and_not_after_a_change_of_state()
    {
        List<string> events = [];
        var animator = new Animator { Entry = "Open", RealTime = true };
        // The later event is added first, so "begun" before "shown" proves that time decides the
        // order, not the order of adding.
        animator["Open"] = new Timeline { Next = "Close" }.Event(0.4f, () => events.Add("shown")).Event(0, () => events.Add("begun"));
        animator["Close"] = new Timeline().Scale(animator, 1, 0.5f, 1).AtEnd(() => events.Add("closed"));
        // Both events fall at 0.1. The first changes the state, so the second must be dropped
        // although it is due in the same frame.
        animator["Cut"] = new Timeline().Event(0.1f, () => animator.Play("Close")).Event(0.1f, () => events.Add("never"));
        Scene.Add(animator);
        Assert.Empty(events);

        game.Minimise(10);
        game.Wait(2);
        animator.SetTrigger("Cut");
        game.Wait(2);

        // Open runs on into Close, which gives the first "closed"; Cut plays Close again, which
        // gives the second.
        Assert.Equal(["begun", "shown", "closed", "closed"], events);
        Assert.Equal(new Vector2(0.5f), animator.Node.LocalScale);
    }

    [Fact]
    public void A_tween_that_has_arrived_is_out_of_its_own_callbacks_reach()
    {
        Node node = Scene.Add(new Node("Mover"));
        int arrivals = 0;
        Tween move = node.TweenPosition(Vector2.One, 1).OnComplete(() =>
        {
            // Only the first arrival calls back into the tweens. Were the finished tween still in
            // reach, the count would come to 2.
            if (arrivals++ == 0)
            {
                node.CompleteTweens();
                node.KillTweens();
            }
        });

        Assert.True(game.Await(move.Finished.Finishes()));
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_it_finds_its_node_and_dies_with_it()
    {
        Node node = Scene.Add(new Node("Mover"));
        node.TweenPosition(new Vector2(10, 0), 1, Ease.Linear);
        Tween back = node.TweenPosition(Vector2.Zero, 1, Ease.Linear).After(2).OnComplete(() => Assert.Fail("Outlived its node."));

        game.Wait(2.5);
        // The first tween reaches 10 after 1 s. The delayed one sets out from there at 2 s and is
        // halfway to 0 at 2.5 s, hence 5.
        Assert.Equal(5, node.Position.X, 0.01);

        node.Destroy();
        Assert.False(game.Await(back.Finished.Finishes()));
    }
}
