namespace UI;

/// <summary>The warning before a hard round.</summary>
public sealed class ExtremeLevelPanel : BannerPanel;
