namespace Engine;

/// <summary>
/// Text in its node's box. It may hold colour spans, <c>&lt;color=#ffd23a&gt;gold&lt;/color&gt;</c>, and inline icons,
/// <c>&lt;icon=icons/coin&gt;</c>.
/// </summary>
public sealed partial class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The name of a file in content/fonts.</summary>
    public string Font { get; set; } = "LilitaOne";

    public float FontSize { get; set; } = 48;

    /// <summary>Where the text sits in the box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>Makes the letters smaller when they would leave the box.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Off for text that a player typed, which is shown as it is.</summary>
    public bool Markup { get; set; } = true;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the letters a copy in the outline's colour is drawn.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The words alone, without markup.</summary>
    public string PlainText => Markup ? Tag().Replace(Text, "").Trim() : Text;

    [System.Text.RegularExpressions.GeneratedRegex("</?[a-z]+(=[^>]*)?>")]
    private static partial System.Text.RegularExpressions.Regex Tag();
}
