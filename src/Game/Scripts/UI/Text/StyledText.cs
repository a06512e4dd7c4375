using System.Globalization;

namespace UI;

/// <summary>Writes text with markup into the label on its node.</summary>
public class StyledText : TextHandler
{
    protected Label text => field ??= Node.Get<Label>();

    public override void SetText(string text) => this.text.Text = text;

    public override void SetText(string format, string[] args) => SetText(string.Format(CultureInfo.InvariantCulture, format, args));

    public override void SetFontSize(int fontSize) => text.FontSize = fontSize;
}
