namespace UI;

/// <summary>Writes into a label without its user knowing what kind of text the label shows.</summary>
public class TextHandler : Component
{
    public virtual void SetText(string text) { }

    public virtual void SetText(string format, string[] args) { }

    public virtual void SetFontSize(int fontSize) { }
}
