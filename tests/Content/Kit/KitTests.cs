/*
 * Checks how the kit's dialogs, toasts and buttons behave under real taps in a running test game.
 * Each test opens panels through the shared game, taps by button name or by screen point, and then
 * compares what the click handlers recorded. The number of frames let pass after a tap matters,
 * since several tests turn on what happens while a dialog opens or closes.
 */
using Content;

namespace Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly TestGame game = PanelRig.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_keeps_presses_from_what_is_under_it_and_a_toast_does_not()
    {
        int plays = 0;
        game.Open(panel => Kit.Hud(panel, Kit.Button("Play", Tone.Green, () => plays++).At(0, 360)));
        game.Open(PanelRig.Dialog);
        // This point lies on the Play button, as the last tap shows by reaching it through the
        // toast. Here the dialog has to swallow the press.
        game.TapAt(new Vector2(540, 600));
        Assert.Equal(0, plays);

        game.Tap("Close");
        game.Open(panel => Kit.Toast(panel, "Not available"));
        game.TapAt(new Vector2(540, 600));
        Assert.Equal(1, plays);
    }

    [Fact]
    public void A_dialog_that_has_just_appeared_under_the_finger_takes_no_tap_until_it_has_popped_in()
    {
        int paid = 0;
        ProbePanel Offer()
        {
            var panel = new ProbePanel();
            // Both click handlers run on one tap, so a tap that counts raises paid and also closes
            // the panel.
            Kit.Dialog(panel, "Offer", onClose: null, Kit.Button("Pay", Tone.Green, () => paid++).OnClick(panel.Close)).Node
                .SetParent(PanelManager.Instance);
            panel.Show();
            return panel;
        }

        ProbePanel first = Offer();
        game.Wait(1);
        // Measured on the settled first dialog, then used for the second, which has the same
        // layout but is still popping in.
        Vector2 pay = Sight.ScreenPoint(Sight.Called("Pay")[0]);
        game.Tap("Pay", framesAfter: 30);
        Assert.Equal((false, 1), (first.IsAlive(), paid));

        ProbePanel again = Offer();
        game.Step();
        // One frame after opening, the tap must neither pay nor close. The 30 frames that follow
        // let the dialog settle, so the same tap then works.
        game.TapAt(pay, framesAfter: 30);
        Assert.Equal((true, 1), (again.IsAlive(), paid));

        game.TapAt(pay, framesAfter: 30);
        Assert.Equal((false, 2), (again.IsAlive(), paid));
    }

    [Fact]
    public void Two_quick_taps_on_different_buttons_make_one_choice()
    {
        List<string> choices = [];
        game.Open(panel => Kit.Dialog(panel, "Choose", onClose: null, Choice(panel, "Pay"), Choice(panel, "Leave")));
        // A single frame passes before the second tap, while the first has already told the panel
        // to close. Were both to count, the list would hold Pay and Leave.
        game.Tap("Pay", framesAfter: 1);
        game.Tap("Leave", framesAfter: 30);

        Assert.Equal(["Pay"], choices);

        IHasNode Choice(Panel panel, string name) => Kit.Button(name).OnClick(() => choices.Add(name)).OnClick(panel.Close);
    }

    [Fact]
    public void A_dialog_works_while_the_game_is_frozen()
    {
        // Set before the dialog opens, so its appearing, its taps and its closing must all manage
        // without scaled time.
        Time.Scale = 0;
        List<string> events = [];
        ProbePanel dialog = game.Open(panel => Kit.Dialog(panel, "Paused", panel.Close,
            Kit.Button("Again", Tone.Blue, () => events.Add("again")),
            Kit.Toggle("Switch", isOn: true, on => events.Add($"{on}"))).OnShown(() => events.Add("shown")));
        game.Tap("Again", framesAfter: 30);
        game.Tap("Again");
        game.Tap("Switch");
        game.Tap("Close", framesAfter: 30);

        // The switch starts on, so its one tap reports False, spelt as C# prints a bool.
        Assert.Equal(["shown", "again", "again", "False"], events);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_dialog_grows_with_its_text_but_never_off_the_screen()
    {
        Label body = Kit.Body("Short");
        Node window = game.Open(panel => Kit.Dialog(panel, "News", panel.Close, body)).Node.FindBelow<StackLayout>()!.Node;
        float before = window.Height;

        // About 1,800 characters, enough to push the window over 1,500 units taller while its
        // parts must still fit the camera's view.
        body.Text = string.Concat(Enumerable.Repeat("A rather longer story. ", 80));
        game.Step();

        Assert.True(window.Height > before + 1500);
        Assert.All(window.Children, part =>
            Assert.True(Camera.View.Contains(part.WorldBox.Min) && Camera.View.Contains(part.WorldBox.Max)));
    }

    [Fact]
    public void Every_tone_has_its_button_whose_words_stay_on_it_and_which_greys_when_disabled()
    {
        // The list is built at once because a lazy query would make new buttons on each pass, and
        // the assertions would then check ones that were not opened.
        var buttons = Enum.GetValues<Tone>().Select(tone => Kit.Button("Far too many words for it", tone, icon: "coin")).ToList();
        game.Open(panel => Kit.Overlay(panel, Kit.Grid(2, buttons)));

        Assert.All(buttons, button =>
        {
            Assert.True(button.Node.FindBelow<Label>()!.Node.WorldBox.Max.X < button.Node.WorldBox.Max.X);
            Image plate = button.Node.Get<Image>();
            Sprite? own = plate.Sprite;
            button.SetInteract(false);
            Assert.Equal("ui/button-grey", plate.Sprite?.Name);
            button.SetInteract(true);
            // Enabling must bring back the very sprite the tone began with, not merely some other
            // than grey.
            Assert.Same(own, plate.Sprite);
        });
    }
}
