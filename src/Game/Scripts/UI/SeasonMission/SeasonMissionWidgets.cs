namespace UI;

/// <summary>The number of the running season.</summary>
public sealed class SeasonMissionSeasonText : Component
{
    public required Label text;
    public string format = "Season {0}";

    protected override void OnEnable() => text.Text = string.Format(format, SavePackage.Current.seasonMissionData.index + 1);
}

/// <summary>The season's artwork, which goes round the list season by season.</summary>
public sealed class SeasonMissionArt : Component
{
    public required Image image;
    public Sprite[] sprites = [];

    protected override void OnEnable() => image.Sprite = sprites[SavePackage.Current.seasonMissionData.SeasonIndex % sprites.Length];
}

/// <summary>Offers a season's premium track until it is bought: any purchase of the pass hides it at once.</summary>
public abstract class PremiumTrackButton : GameFunctionButton
{
    protected override bool IsAvailable() => SavePackage.Current.resourceData.Get(EResource.SeasonPassToken) == 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResourceData resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnUpdated;
        WhenDisabled(() => resources.onUpdated -= OnUpdated);
    }

    private void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type == EResource.SeasonPassToken)
        {
            Node.Active = false;
        }
    }
}

/// <summary>Offers the season mission's premium track until it is bought.</summary>
public sealed class SeasonMissionPurchaseButton : PremiumTrackButton
{
    protected override void OnSelected() =>
        PanelManager.Open<SeasonMissionOfferPanel>(Key.SeasonMissionOfferPanel, offer => offer.SetUp());
}
