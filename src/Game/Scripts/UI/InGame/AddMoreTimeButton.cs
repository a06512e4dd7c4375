namespace UI;

/// <summary>Hides the add-time button in the first level, and while time is unlimited.</summary>
public sealed class AddMoreTimeButton : Component
{
    // It must hear of the token running out while it is hidden.
    protected override void OnCreate() => this.WatchBalance(EResource.UnlimitToken, _ => Refresh());

    protected override void OnEnable() => Refresh();

    private void Refresh() => Node.Active = GamePanel.AreBoostersUnlocked && !PurchaseHandler.IsValid(EResource.UnlimitToken, 1);
}
