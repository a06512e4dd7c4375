namespace UI;

/// <summary>A feature button that is always on show and opens nothing.</summary>
public sealed class MoregameFunctionButton : GameFunctionButton
{
    protected override bool IsAvailable() => true;

    protected override void OnSelected() { }
}
