namespace UI;

/// <summary>Sells freedom from advertisements.</summary>
public sealed class RemoveAdOfferPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
