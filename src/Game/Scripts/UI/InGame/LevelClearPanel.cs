namespace UI;

/// <summary>The banner between two rounds.</summary>
public sealed class LevelClearPanel : BannerPanel
{
    public required Label roundText;

    /// <param name="round">The round just won, counted from 1.</param>
    public void SetUp(int round)
    {
        roundText.Text = $"Round {round}";
        Show();
    }
}
