namespace Content;

// The lessons that tell how a feature works.
public static partial class Widgets
{
    /// <summary>A lesson: a card for each rule, its icon beside its words, and the button that closes it.</summary>
    public static Sheet Rules(Panel panel, Words title, float rowHeight, params (string Icon, string Text)[] rules) =>
        Kit.Dialog(panel, title, panel.Close,
            [.. rules.Select(rule => Rule(rule.Icon, rule.Text, rowHeight)), Kit.Button("Got it", Tone.Green, panel.Close)]);

    private static Image Rule(string icon, string text, float height) =>
        Kit.Card(Tone.Cream, Kit.ContentWidth, height, Kit.Icon(icon, 110).At(Anchor.Left, 80, 0), Kit.Body(text, 38, 540).At(60, 0));
}
