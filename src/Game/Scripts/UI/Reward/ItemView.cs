namespace UI;

/// <summary>Marks one step of a progress track. Step 0 is the free one.</summary>
public sealed class ItemView : FadingView
{
    public required Label valueText;
    public Image? iconImg;
    public Image? starIcon;
    public bool useSmallIcon = true;
    public string prefix = "+";

    public void SetUp(int index, Reward? reward)
    {
        bool isFree = index == 0;
        starIcon?.Node.Active = isFree;
        valueText.Text = isFree ? "FREE" : $"{index}";
        valueText.Node.Active = !isFree || starIcon is null;
        Show();
    }
}
