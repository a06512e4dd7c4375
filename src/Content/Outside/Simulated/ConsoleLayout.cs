/*
 * Turns a list of options into a console: a Debug tab and a page with one block for each category.
 * Group puts a category's values first, one to a line, and its commands after them in a grid; Line
 * picks a chooser or a text field for a value. Both controls write straight to the ConsoleValue.
 */
using Platform;

namespace Content;

/// <summary>The debug console: a tab at the screen's edge, and the page of options that it opens.</summary>
public static class ConsoleLayout
{
    private const float Width = 1000;
    private const float LineHeight = 100;

    public static Node Build(IReadOnlyList<ConsoleOption> options)
    {
        var panel = new DebugConsolePanel();
        // GroupBy keeps the categories in the order in which they first appear in the options.
        var groups = Kit.Column(options.GroupBy(option => option.Category).SelectMany(Group));
        Node page = Kit.Page(panel, "Debug console", () => panel.Node.Active = false, Kit.List(groups.Padded(new Edges(40))));
        var tab = Kit.SmallButton("Debug", Tone.Purple, () => page.Active = true).Sized(150, 70).At(Anchor.Top, -150, -36);
        return new Node("Console", tab, page).Stretched();
    }

    private static IEnumerable<IHasNode> Group(IGrouping<string, ConsoleOption> group) =>
    [
        Kit.Text(group.Key, 50).Colored(Palette.Gold),
        .. group.OfType<ConsoleValue>().Select(Line),
        Kit.Grid(2, group.OfType<ConsoleCommand>().Select(command =>
            Kit.SmallButton(command.Name, Tone.Blue, command.Run).Sized(480, LineHeight))),
    ];

    private static IHasNode Line(ConsoleValue value) => Kit.DarkWell(Width, LineHeight + 36,
        Kit.Text(value.Name, 44, 340).Pivoted(Anchor.Left).At(Anchor.Left, 30),
        (value.IsChoice ? Chooser(value) : Field(value)).At(Anchor.Right, -310));

    private static Node Field(ConsoleValue value)
    {
        var field = Kit.Field(width: 580).Named($"{value.Name}Field");
        field.Text = value.Text;
        // Attached only after the text was filled in, so that filling is not written back. When
        // editing ends, the field shows what the value kept, which may differ from what was typed.
        field.Changed = text => value.Text = text;
        field.EditEnded = _ => field.Text = value.Text;
        return field.Node;
    }

    private static Node Chooser(ConsoleValue value)
    {
        var shown = Kit.Text(value.Text, 42, 380);
        return Kit.Box(580, LineHeight, Arrow("Back", -1, Anchor.Left), shown, Arrow("Next", 1, Anchor.Right));

        // The step sets both direction and place: 44 is half the button's 88, so Back, at -1, sits
        // 44 right of the left edge and Next, at 1, sits 44 left of the right edge.
        IHasNode Arrow(string name, int step, Vector2 side) => Kit.IconButton($"ui/{name.ToLowerInvariant()}", Tone.Teal, () =>
        {
            value.Step(step);
            shown.Text = value.Text;
        }, size: 88).CoolDown(0).Named(value.Name + name).At(side, -44 * step);
    }
}
