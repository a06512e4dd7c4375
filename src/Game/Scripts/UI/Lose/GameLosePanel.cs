namespace UI;

/// <summary>The banner of a final defeat: a bomb, or no move left.</summary>
public sealed class GameLosePanel : BannerPanel;
