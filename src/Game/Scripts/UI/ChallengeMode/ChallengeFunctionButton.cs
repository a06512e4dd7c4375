namespace UI;

/// <summary>The home screen's way into the challenge list.</summary>
public sealed class ChallengeFunctionButton : GameFunctionButton
{
    protected override void OnSelected() => PanelManager.Open<ChallengeModePanel>(Key.ChallengeModePanel, list =>
    {
        list.previousPanel = "Home";
        list.SetUp();
    });

    protected override bool IsAvailable() => true;
}
