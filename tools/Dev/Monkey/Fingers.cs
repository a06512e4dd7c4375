namespace Dev;

/// <summary>Script lines for aimless input on the current screen. What has seldom been tapped is tapped first.</summary>
internal sealed class Fingers(Dice dice)
{
    private static readonly string[] Texts =
    [
        "WELCOME", "TOOLBOX", "toolate", "LASTONE", "Ann", "\" \"", "../..", "a|b/c*d", "<color=#f00>{0}", "名前😀ÿ", "אבג",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", @"\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b", @"x\n",
    ];

    private readonly Dictionary<string, int> taps = [];

    public static string TapOn(Node node, string verb = "tap") => $"{verb} {Words(Sight.ScreenPoint(node))}";

    public IReadOnlyList<string> Fiddle()
    {
        List<Node> things = [.. Sight.Tappables()];
        return dice.Between(0, 99) switch
        {
            < 8 => [$"tap {Words(Anywhere())}"],
            < 16 => [$"drag {string.Join(' ', Enumerable.Range(0, dice.Between(2, 4)).Select(_ => Words(Anywhere())))}"],
            _ when things is [] => [BoosterPick.IsRunning ? $"tap {Words(Anywhere())}" : "wait 0.5"],
            < 28 => Repeated(Choose(things)),
            < 40 => [TapOn(Choose(things), "touch"), TapOn(Choose(things), "touch")],
            _ => Use(Choose(things)),
        };
    }

    /// <summary>Taps the board's bolts, or its other pieces, with no thought, as a player does who loses a round by wrong moves.</summary>
    public IReadOnlyList<string> Blunder()
    {
        List<Node> pieces = [.. Sight.Tappables().Where(node => !IsButton(node))];
        List<Node> bolts = [.. pieces.Where(node => node.Name.Contains("Bolt"))];
        List<Node> aims = bolts is [_, ..] ? bolts : pieces;
        return aims is [] ? [] : [.. Enumerable.Range(0, dice.Between(6, 16)).SelectMany(_ => (string[])[TapOn(dice.OneOf(aims), "touch"), "wait 0.4"])];
    }

    /// <summary>A quick tap on a button, if there is one.</summary>
    public IReadOnlyList<string> Snatch() =>
        Sight.Tappables().Where(IsButton).ToList() is [_, ..] buttons ? [TapOn(Choose(buttons), "touch")] : [];

    private static string Words(Vector2 point) => $"{point.X:0} {point.Y:0}";

    private static bool IsButton(Node node) => node.FindAbove<Canvas>() is not null;

    private Vector2 Anywhere() => new(dice.Between(0, (int)Canvas.Width), dice.Between(0, (int)Canvas.Height));

    private string[] Use(Node thing) =>
        thing.Find<TextField>() is null ? [TapOn(thing)] : [TapOn(thing), $"type {dice.OneOf(Texts)}"];

    private string[] Repeated(Node thing) =>
        [.. Enumerable.Range(0, dice.Between(2, 3)).SelectMany(_ => (string[])[TapOn(thing, "touch"), $"wait {dice.OneOf(0, 0.1, 0.3)}"])];

    // A board's many bolts and holes together weigh about as much as its few buttons.
    private Node Choose(List<Node> things)
    {
        int pieces = things.Count(thing => !IsButton(thing));
        Node chosen = dice.Weighted(things, thing => IsButton(thing) ? 1.0 / (1 + taps.GetValueOrDefault(thing.Path)) : 2.0 / pieces);
        taps[chosen.Path] = taps.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }
}
