/*
 * Presses, holds and releases at chosen points and compares the callbacks, noted by name in
 * events, with the expected sequence. The constructor builds one button in the middle of the
 * canvas and lets its first second pass before a test touches it. A good tap gives enter, start
 * and, once the bounce is over, click. ObjectClickListenner and TouchPointer are tested with the
 * same input.
 */
using UIHandler;

namespace Tests;

public sealed class ButtonTests : IDisposable
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> events = [];
    private readonly UIButton button;

    public ButtonTests()
    {
        button = new UIButton
        {
            onEntered = () => events.Add("enter"),
            onReleased = () => events.Add("release"),
            onStartClick = () => events.Add("start"),
            onClick = () => events.Add("click"),
            onClickFailed = () => events.Add("refuse"),
        };
        // The scale of 2 shows that the bounce multiplies the button's own scale instead of
        // replacing it: pressed, it is 2 × 0.9503, and at rest 2 again.
        Scene.Add(new Canvas().Holding(button.Sized(200).Scaled(2)));
        game.Wait(1.1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_acts_when_its_bounce_ends_and_a_second_within_the_cool_down_does_not()
    {
        // Nine frames after the tap the bounce is still running; the click comes within the next
        // two, with the scale back at 2.
        game.TapAt(Middle, framesAfter: 9);
        Assert.Equal(["enter", "start"], events);
        game.Step(2);
        Assert.Equal(["enter", "start", "click"], events);
        Assert.Equal(new Vector2(2), button.Node.LocalScale);

        game.TapAt(Middle);
        // The second tap falls within the cool-down and adds no click. After another 0.6 seconds a
        // tap counts again.
        Assert.Single(events, "click");
        game.Wait(0.6);
        game.TapAt(Middle);
        Assert.Equal("click", events[^1]);
    }

    [Fact]
    public void A_finger_that_slides_off_lets_the_button_spring_back_without_a_click()
    {
        Input.Press(Middle);
        game.Step(12);
        Assert.Equal(2 * 0.9503, button.Node.LocalScale.X, precision: 3);

        // The finger lifts at the corner, away from the button, so "release" is noted where a tap
        // would give "start", and no click follows.
        Input.Release(Vector2.One);
        game.Step(20);
        Assert.Equal(2 * 0.9997, button.Node.LocalScale.X, precision: 3);
        Assert.Equal(["enter", "release"], events);
    }

    [Fact]
    public void A_disabled_button_refuses_and_one_hidden_in_its_bounce_stays_silent()
    {
        button.SetInteract(false);
        game.TapAt(Middle);
        button.SetInteract(true);
        // Three frames is well before the click is due, so hiding the button now must cancel it.
        // The refusal before it came without an "enter".
        game.TapAt(Middle, framesAfter: 3);
        button.Node.Active = false;
        game.Step(20);

        Assert.Equal(["refuse", "enter", "start"], events);
    }

    /// <summary>
    /// The limit for a click lies between 0.1 and 0.3 seconds; down and up are reported either way.
    /// </summary>
    [Theory]
    [InlineData(0.1, "down up click")]
    [InlineData(0.3, "down up")]
    public void Only_a_short_press_on_an_object_is_a_click(double seconds, string expected)
    {
        var listener = new ObjectClickListenner
        {
            onMouseDown = () => events.Add("down"),
            onMouseUp = () => events.Add("up"),
            onClick = () => events.Add("click"),
        };
        // Lying on top of the button, the listener takes the press: none of the button's own
        // events is expected.
        button.Holding(listener.Sized(100));
        Input.Press(Middle);
        game.Wait(seconds);
        Input.Release(Middle);
        game.Step();

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void The_sparkle_follows_the_finger_and_its_click_is_muted_during_a_level()
    {
        TouchPointer pointer = Scene.Add(Content.Overlays.Touch()).Node.FindBelow<TouchPointer>()!;
        game.TapAt(new Vector2(100, 300), framesAfter: 1);
        Assert.True(pointer.ps.IsPlaying);
        // The pointer lives in world space and the tap in screen space, so its position is
        // converted before the two are compared.
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 300), Camera.WorldToScreen(pointer.Node.Position)), precision: 1);

        Messenger.Broadcast(EventKey.OnGameStart);
        Assert.False(pointer.playSFX);
        Messenger.Broadcast(EventKey.OnGameFinished, "any session", true, ELoseReason.None);
        Assert.True(pointer.playSFX);
    }
}
