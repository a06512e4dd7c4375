namespace UI;

/// <summary>Shows a remote setting through a format text.</summary>
public sealed class TextFormatConfigView : Component
{
    public required TextHandler text;
    public required string format;
    public required ConfigValue config;

    protected override void OnEnable() => text.SetText(format, [config.GetString()]);
}
