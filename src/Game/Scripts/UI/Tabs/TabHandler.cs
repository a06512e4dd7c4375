namespace UI;

/// <summary>A strip of tab buttons and their pages. Its owner shows the panel first and then calls <see cref="SetTab"/>.</summary>
public sealed class TabHandler : Component
{
    /// <summary>Raised when the player picks a tab.</summary>
    public Action<int>? onChanged;

    /// <summary>Its children are the pages.</summary>
    public Node? tabHolder;

    /// <summary>Its children are the buttons.</summary>
    public required Node tabButtonHolder;

    private TabButton[] tabButtons = [];
    private Node[] tabs = [];

    public void SetTab(int index)
    {
        foreach (TabButton button in tabButtons)
        {
            button.SetState(button.index == index ? StateHandler.StatusState.Current : StateHandler.StatusState.Unlock);
        }
        foreach ((int position, Node page) in tabs.Index())
        {
            page.Active = position == index;
        }
    }

    protected override void OnEnable()
    {
        tabs = [.. tabHolder?.Children ?? []];
        tabButtons = [.. tabButtonHolder.Children.Select(child => child.Find<TabButton>()).OfType<TabButton>()];
        foreach ((int position, TabButton button) in tabButtons.Index())
        {
            button.SetUp(position, Pick);
        }
    }

    private void Pick(int index)
    {
        SetTab(index);
        onChanged?.Invoke(index);
    }
}
