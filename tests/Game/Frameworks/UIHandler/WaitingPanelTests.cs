/*
 * Checks that the static Show and Hide calls of WaitingPanel share at most one overlay, whatever
 * their order, and that the overlay blocks input until its time-out offers a close button.
 */
namespace Tests;

public sealed class WaitingPanelTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("show show", 1)]
    [InlineData("show show frame hide", 0)]
    [InlineData("show hide", 0)]
    [InlineData("show hide show", 1)]
    [InlineData("show frame hide show", 1)]
    [InlineData("show hide show frame hide", 0)]
    public void There_is_never_more_than_one_overlay_and_every_caller_goes_on(string calls, int overlays)
    {
        // Counts the callers still held: each show adds one and its callback takes it away, so
        // zero at the end means that nobody was left waiting.
        int waiting = 0;
        foreach (string call in calls.Split(' '))
        {
            switch (call)
            {
                case "show":
                    waiting++;
                    WaitingPanel.Show(() => waiting--);
                    break;
                case "hide":
                    WaitingPanel.Hide();
                    break;
                default:
                    game.Step();
                    break;
            }
        }
        game.Step(3);

        // Counting inactive nodes as well catches an overlay that was merely hidden instead of
        // removed.
        Assert.Equal(overlays, Scene.FindAll<WaitingPanel>(includeInactive: true).Count);
        Assert.Equal(overlays, Scene.FindAll<WaitingPanel>().Count);
        Assert.Equal(0, waiting);
    }

    [Fact]
    public void It_blocks_the_screen_and_offers_a_way_out_after_its_time_out_even_in_a_frozen_game()
    {
        List<bool> states = [];
        Messenger.AddListener<bool>(EventKey.OnFullScreenUIStateChanged, states.Add);
        // With game time stopped, the two-second time-out can run down in real time alone. At 1.9
        // seconds the button must still be off.
        Time.Scale = 0;
        WaitingPanel overlay = game.Await(WaitingPanel.ShowAsync(backGroundAlpha: 0, timeout: 2));
        game.Wait(1.9);
        Assert.Equal((overlay.Node, 0, false), (Input.TargetAt(Vector2.Zero), overlay.backGroundImg.Alpha, overlay.closeBtn.Active));

        game.Tap("Close");

        Assert.Null(WaitingPanel.Instance);
        Assert.Equal([true, false], states);
    }
}
