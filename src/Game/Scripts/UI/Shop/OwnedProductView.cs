namespace UI;

/// <summary>Takes the price off a product that is bought once, as soon as the player holds its token.</summary>
public sealed class OwnedProductView : Component
{
    public required Node buyObj;
    public EResource token;

    protected override void OnEnable() => this.FollowBalance(token, balance => buyObj.Active = balance == 0);
}
