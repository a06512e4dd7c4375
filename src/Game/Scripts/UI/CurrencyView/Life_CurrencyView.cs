namespace UI;

/// <summary>
/// The counter of lives, which gives way to a mark while lives are unlimited. Lives have no shortcut to the shop: what a tap
/// on them opens belongs to an event, and lives in that event's folder, in a part of this class.
/// </summary>
public sealed partial class Life_CurrencyView : CurrencyView
{
    public required Node unlimitedObj;

    private static bool IsUnlimited => LifeService.Default.HasUnlimitedLife();

    public override void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type != EResource.Life || !IsUnlimited)
        {
            base.OnUpdated(type, value, previousValue);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.FollowSubscriptions(ShowUnlimited);
    }

    private void ShowUnlimited()
    {
        unlimitedObj.Active = IsUnlimited;
        text.Text = IsUnlimited ? "" : $"{Balance}";
    }
}
