namespace Content;

/// <summary>The pieces that every screen is composed from; see docs/ui-kit.md. This file has lettering and pictures.</summary>
public static partial class Kit
{
    /// <summary>The width of what goes into a dialog.</summary>
    public const float ContentWidth = 740;

    /// <summary>Outlined white lettering on one line, which shrinks rather than grow past <paramref name="width"/>.</summary>
    public static Label Text(string text = "", float size = 52, float width = ContentWidth) =>
        Fitted(new Label { Text = text, OutlineColor = Palette.Ink, OutlineWidth = 1 }.FontSized(size), width);

    public static Label Title(string text = "", float size = 80, float width = ContentWidth) => Text(text, size, width);

    /// <summary>An amount, in gold.</summary>
    public static Label Number(string text = "", float size = 88) => Text(text, size).Colored(Palette.Gold);

    /// <summary>Dark lettering without an outline, on one line, for cream surfaces.</summary>
    public static Label Heading(string text = "", float size = 52, float width = ContentWidth) =>
        Fitted(new Label { Text = text, FontSize = size, Color = Palette.Body }, width);

    /// <summary>Dark sentences for cream surfaces, wrapped at <paramref name="width"/> and as tall as they need.</summary>
    public static Label Body(string text = "", float size = 44, float width = ContentWidth) =>
        Fitted(new Label { Text = text, Font = "Nunito", FontSize = size, Color = Palette.Body, Wrap = true }, width);

    /// <summary>The markup that puts a picture into a text.</summary>
    public static string Inline(string icon) => $"<icon={IconKey(icon)}>";

    /// <param name="icon">A file of content/art/icons ("coin"), or any picture's key ("props/trophy").</param>
    /// <param name="size">The side of the square that it is fitted in.</param>
    public static Image Icon(string icon, float size = 110) =>
        new Image(IconKey(icon)) { KeepAspect = true }.Named("Icon").Sized(size);

    internal static Sprite Art(string name, Tone? tone = null) =>
        Sprite.Named(tone is null ? $"ui/{name}" : $"ui/{name}-{tone.Value.ToString().ToLowerInvariant()}");

    private static string IconKey(string icon) => icon.Contains('/') ? icon : $"icons/{icon}";

    private static Label Fitted(Label label, float width) => label.With(new TextFit(label, width));
}
