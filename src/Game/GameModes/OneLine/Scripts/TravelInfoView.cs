namespace Game.OneLine;

/// <summary>The count on a path of how many more times it must be travelled.</summary>
public sealed class TravelInfoView : Component
{
    /// <summary>Hides itself at 0, but still shows the number to whatever reads the label.</summary>
    public void Set(int count)
    {
        if (count <= 0)
        {
            Node.Active = false;
        }

        if (Node.FindBelow<Label>(includeInactive: true) is { } label)
        {
            label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void SetActive(bool active) => Node.Active = active;
}
