namespace UI.Group;

/// <summary>Nodes that are shown and hidden together.</summary>
public sealed record GroupButton(params Node[] buttons)
{
    public void SetActive(bool active) => Array.ForEach(buttons, button => button.Active = active);
}
