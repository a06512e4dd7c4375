namespace UI;

/// <summary>The counter of lives, which gives way to a mark while lives are unlimited.</summary>
public sealed class Life_CurrencyView : CurrencyView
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

    /// <summary>Lives have no shortcut to the shop.</summary>
    public override void OnClick() { }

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
