namespace Content;

/// <summary>The lettering of a kit piece: a fixed text, or a label that the panel keeps in order to change it.</summary>
public sealed class Words(Label label)
{
    public static implicit operator Words(string text) => new(Kit.Text(text));

    public static implicit operator Words(Label label) => new(label);

    /// <summary>The label, in the size that its place calls for.</summary>
    public Label AtSize(float fontSize) => label.FontSized(fontSize);
}
