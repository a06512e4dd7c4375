namespace UI;

/// <summary>The home screen's way to the ranking.</summary>
public sealed class LeaderBoardFunctionButton : GameFunctionButton
{
    protected override bool IsAvailable() => true;

    protected override void OnSelected() => RankPanel.Open().Forget();
}
