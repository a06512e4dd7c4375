namespace UI;

/// <summary>The banner that says that time has run out.</summary>
public sealed class TimeOutPanel : BannerPanel;
