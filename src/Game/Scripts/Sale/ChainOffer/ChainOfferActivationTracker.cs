/*
 * While enabled, listens for OnEndGameShow and opens the chain offer panel if the session
 * qualifies, with a saved property as the mark that it has done so.
 */
namespace Game;

/// <summary>Opens the chain offer by itself once, at the end of a main level past its unlock level.</summary>
public sealed partial class ChainOfferActivationTracker : Component
{
    public const string TutorialKey = "ChainOfferTutorial";

    public required ConfigValue ChainOfferUnlockLevelConfig;
    public string Key = "";

    protected override void OnEnable()
    {
        Messenger.AddListener<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow);
        WhenDisabled(() => Messenger.RemoveListener<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow));
    }

    public void OnEndGameShow(LevelSession session)
    {
        var properties = SavePackage.Current.propertyData;
        // The level must be above the configured one: with 10 configured, level 10 returns and
        // level 11 goes on.
        if (!IsSwitchedOn || session.GameMode != GlobalProperty.MainMode
            || ChainOfferUnlockLevelConfig.GetInt() >= GlobalProperty.CurrentMainLevel || properties.GetInt(TutorialKey) != 0)
        {
            return;
        }
        // Marked before the panel opens, so the next end screen already returns above.
        properties.SetInt(TutorialKey, 1);
        PanelManager.Open<UI.ChainOfferPanel>(UI.Key.ChainOfferPanel, panel => panel.SetUp());
    }
}
