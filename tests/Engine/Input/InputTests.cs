/*
 * Checks how pointer and keyboard input reaches nodes on a canvas. A test builds targets, feeds
 * input through the game driver or straight into the static Input, and lets a game step deliver
 * it. The recorders write their callbacks into one shared list, so the order of events is tested
 * as strictly as their kind.
 */
namespace Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> calls = [];
    private readonly Canvas canvas = Scene.Add(new Canvas());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_is_enter_down_up_click_exit_on_the_topmost_target_wherever_the_camera_is()
    {
        Scene.Add(new Camera { HalfHeight = 3 }.At(40, -7));
        // Later siblings are drawn over earlier ones, so over hides under. The stretched image
        // lies above both but is no pointer target, and the tap passes through it.
        canvas.Holding(Target("under"), Target("over"), new Image().Stretched());
        game.Step();

        game.Tap("over");

        Assert.Equal(["over enter", "over down", "over up", "over click", "over exit"], calls);
        Assert.Contains("covers it", Assert.Throws<DriverException>(() => game.Tap("under")).Message);
    }

    [Fact]
    public void A_press_goes_to_what_is_drawn_on_top_whatever_its_place_in_the_tree()
    {
        Node lifted = new SortingGroup { Order = 1 }.Holding(Target("lifted").With(new Image { Order = -5 })).Node;
        // An order inside a group counts within that group: inner's 9 loses to lifted, whose group
        // has order 1 although its own image has -5.
        canvas.Holding(lifted, Target("plain"), new SortingGroup().Holding(Target("inner").With(new Image { Order = 9 })));
        Assert.Equal("lifted", TopTarget());

        Scene.Add(new Canvas { Order = 1 }.Holding(Target("banner")));
        AlphaGroup panel = new AlphaGroup().Holding(new Canvas { Order = 2 }.Holding(Target("nested")));
        canvas.Holding(panel);
        Assert.Equal("nested", TopTarget());

        panel.TakesInput = false;
        Assert.Equal("banner", TopTarget());

        static string? TopTarget() => Input.TargetAt(Camera.View.Center)?.Name;
    }

    [Fact]
    public void A_fast_drag_enters_everything_on_its_way_and_clicks_nothing()
    {
        canvas.Holding(Target("a").At(-400, 0), Target("b").Sized(20), Target("c").At(400, 0));

        // The whole drag falls into one frame. No pointer position is given on b, so it is entered
        // only if the line between the two points is followed.
        Input.Press(Middle with { X = 140 });
        Input.Release(Middle with { X = 940 });
        game.Step();

        Assert.Equal(["a enter", "a down", "a exit", "b enter", "b exit", "c enter", "a up", "c exit"], calls);
    }

    [Fact]
    public void Switching_input_off_ends_a_press_without_a_click()
    {
        canvas.Holding(Target("a"));
        Input.Press(Middle);
        game.Step();

        Input.Enabled = false;
        Input.Release(Middle);
        game.TapAt(Middle);

        Assert.Equal(["a enter", "a down", "a up", "a exit"], calls);
    }

    [Fact]
    public void A_list_takes_drags_and_the_wheel_from_its_rows_and_hides_the_rest()
    {
        Node rows = new StackLayout(Axis.Vertical) { FitHeight = true, FitWidth = true, Spacing = 20 }
            .Holding(Enumerable.Range(0, 20).Select(row => Target($"row {row}"))).Node;
        ScrollView list = new ScrollView { Content = rows }.Sized(300, 500).With(new Clip()).Holding(rows);
        canvas.Holding(list);
        game.Step();
        Assert.Equal(20 * 100 + 19 * 20 - 500, list.Range);
        // Row 6 begins 6 * (100 + 20) = 720 below the top of the content, outside the window of
        // 500 that the clip leaves.
        Assert.Null(Input.TargetAt(rows.Children[6].Position));

        game.Drag(Middle, Middle - new Vector2(0, 200));
        Assert.True(list.Offset >= 200);
        Assert.DoesNotContain(calls, call => call.EndsWith("click"));

        game.Tap("row 19");
        Assert.Contains("row 19 click", calls);
        game.Wait(2);
        // Row 19's centre lies at 2330 in the content and comes into the window at offset 2330 -
        // 500 = 1830, which is Range - 50.
        Assert.InRange(list.Offset, list.Range - 50, list.Range);
    }

    [Fact]
    public void A_text_field_counts_whole_characters_and_ends_on_a_press_elsewhere()
    {
        var label = new Label();
        TextField field = new TextField { Label = label, CharacterLimit = 3, EditEnded = calls.Add }.Sized(400, 100).Holding(label);
        canvas.Holding(field);

        game.Type("lost");
        game.Tap(field);
        // The emoji is two UTF-16 units but one character, so one backspace removes it whole. That
        // leaves a; 日 and 本 then fill the limit of 3 and 語 is dropped.
        game.Type("a😀\b日本語");
        game.TapAt(new Vector2(5, 5));

        Assert.Equal(["a日本"], calls);
    }

    [Fact]
    public void Letters_and_keys_that_come_in_one_frame_lose_no_letter()
    {
        var label = new Label();
        TextField field = new TextField { Label = label, EditEnded = calls.Add }.Sized(400, 100).Holding(label);
        canvas.Holding(field);
        game.Tap(field);
        game.Type("Bo");

        // Backspace acts before the letter of its frame: Bo becomes B, then Bb. Enter acts after
        // it, or the ! would miss the edit.
        Input.Keyboard(["b"], [EditKey.Backspace]);
        game.Step();
        Input.Keyboard(["!"], [EditKey.Enter]);
        game.Step();

        Assert.Equal(["Bb!"], calls);
    }

    private Recorder Target(string name) => new Recorder(call => calls.Add($"{name} {call}")).Named(name).Sized(100);

    private sealed class Recorder(Action<string> record) : Component, IPointerTarget
    {
        public void OnPointerEnter() => record("enter");

        public void OnPointerDown(Vector2 point) => record("down");

        public void OnPointerUp() => record("up");

        public void OnPointerClick() => record("click");

        public void OnPointerExit() => record("exit");
    }
}
