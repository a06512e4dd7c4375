namespace UI;

/// <summary>Writes plain text, in which markup is shown as it stands.</summary>
public sealed class LegacyText : StyledText
{
    protected override void OnCreate() => text.Markup = false;
}
