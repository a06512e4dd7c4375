namespace UI;

/// <summary>Says whether the player holds the token of a pass.</summary>
public sealed class VipPassActiveStateView : Component
{
    public required Label stateText;
    public EResource resource;

    protected override void OnEnable() =>
        this.FollowBalance(resource, balance => stateText.Text = balance > 0 ? "Activated" : "InActive");
}
