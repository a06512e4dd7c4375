namespace UI;

/// <summary>The running mode's title and icon on the end panel's banner.</summary>
public sealed class EndGameChallengeBanner : Component
{
    public required Label modeText;
    public required Image modeIcon;

    protected override void OnEnable()
    {
        if (Game.Controller.Playing?.gameModeData is { } mode)
        {
            modeText.Text = mode.title;
            modeIcon.Sprite = mode.modeIcon;
        }
    }
}
