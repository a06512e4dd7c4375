namespace UI;

/// <summary>The percentage badge of a product on sale.</summary>
public sealed class SaleRateBanner : Component
{
    public required Label rateText;

    public void SetRate(int rate) => rateText.Text = $"{rate}%";

    public void SetActive(bool active) => Node.Active = active;
}
