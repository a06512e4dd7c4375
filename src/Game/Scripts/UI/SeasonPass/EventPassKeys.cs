namespace UI;

// The event pass's panels, which the season pass's registration carries.
public static partial class Key
{
    public const string EventPassPanel = "UI/EventPassPanel.prefab";
    public const string EventPassTutorialPanel = "UI/EventPassTutorialPanel.prefab";
    public const string EventPassEndPanel = "UI/EventPassEndPanel.prefab";
    public const string EventPassOfferPanel = "UI/EventPassOfferPanel.prefab";
}
