/*
 * Drives the buttons laid over the board. Plain requests go out as game actions through
 * ActionButton, while the offers to skip a round or to remove ads are chosen here. Each
 * OnLevelStart event clears the offers, then shows one of the two skip buttons or, if the round
 * cannot be skipped, perhaps the ad-removal button once its config has loaded. LevelClear takes
 * the offers down again, and a gained ad-free or VIP token takes down the ad-removal button alone.
 */
using Game.GameConfig;

namespace UI;

/// <summary>The display over the board. Its buttons only ask for actions, which the level's receiver carries out.</summary>
public class GamePanel : Panel
{
    // A mode's template may leave out any of these.
    public Node? hintBtn;
    public Node? skipRoundBtn;
    public Node? skipRoundAdBtn;
    public Node? removeAdBtn;
    public Node? boosters;

    private static readonly PerHost<GamePanel?> instance = new();
    private static readonly ConfigValue SkipRoundPlayCount = new("SkipRound_PlayCount");

    /// <summary>The one created last, until it is destroyed.</summary>
    public static GamePanel? Instance => instance.Value.OrNull();

    /// <summary>The first level teaches the bare game.</summary>
    public static bool AreBoostersUnlocked => GlobalProperty.CurrentMainLevel >= 2;

    /// <summary>
    /// A null button is passed over, so callers need no check for a template that leaves it out.
    /// </summary>
    public static void SetActiveButton(Node? button, bool active) => button?.Active = active;

    public override void PostInit() => instance.Value = this;

    public void SetUp()
    {
        // A round rebuilt under a panel that opened meanwhile, such as the shop, must not put its display over that panel.
        Node.SiblingIndex = 0;
        SetActiveButton(hintBtn, false);
        HideOffers();
        Show();
    }

    public void Pause() => PanelManager.Open<PausePanel>(Key.PausePanel, panel => panel.SetUp());

    /// <summary>
    /// The static Action broadcasts at once; the half-second limit between taps sits in
    /// ActionButton's instance method, which these calls do not go through.
    /// </summary>
    public void Replay() => ActionButton.Action(EGameAction.ReplayLevel);

    public void GetMoreTime() => ActionButton.Action(EGameAction.GetMoreTime);

    public void Undo() => ActionButton.Action(EGameAction.Undo);

    public void Hint() => ActionButton.Action(EGameAction.ShowHint);

    public void Unscrew() => ActionButton.Action(EGameAction.Unscrew);

    public void Break() => ActionButton.Action(EGameAction.Hammer);

    public void SkipLevel() => ActionButton.Action(EGameAction.SkipLevel);

    public void SkipRound() => ActionButton.Action(EGameAction.Skip);

    public void SkipRoundAD() => AdService.Default.ShowRewardedAd(AdPlacementKey.SkipRound, isWatched =>
    {
        // The level is looked up when the ad reports back, not when it was asked for, so if no
        // level is being played by then, nothing is tracked or skipped.
        if (isWatched && Game.Controller.Playing is { } level)
        {
            Messenger.Broadcast(EventKey.SendPlayBoosterTracker, EBooster.Skip, EResource.AdToken);
            // Unlike SkipRound, this triggers the booster itself and broadcasts no
            // EGameAction.Skip.
            Game.Booster.GetBooster(level, EBooster.Skip)?.Trigger().Forget();
        }
    });

    public void OnClickRemoveAd() => EventBuilder.Create("RemoveAd_Button_InGame_Click").Push();

    public void OnBuyRemoveAd() => EventBuilder.Create("RemoveAd_Button_InGame_Success").Push();

    protected override void OnEnable()
    {
        this.Listen<LevelSession>(EventKey.OnLevelStart, OnLevelStart);
        this.Listen<bool, ELoseReason>(EventKey.LevelClear, OnLevelClear);
        // The local keeps hold of the object subscribed to, so that disabling unsubscribes from
        // that same one even if SavePackage.Current has changed by then.
        ResourceData resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnResourceUpdated;
        WhenDisabled(() => resources.onUpdated -= OnResourceUpdated);
        if (!AreBoostersUnlocked)
        {
            SetActiveButton(boosters, false);
        }
    }

    protected virtual void OnLevelClear(bool result, ELoseReason reason) => HideOffers();

    /// <summary>A round that has been won before can be skipped, unless that would win the level.</summary>
    private static bool CanSkipRound(LevelSession session) =>
        GameModeData.Of(session.GameMode).skipsWonRounds
        && session.GetFinishCount(session.SubLevel) >= SkipRoundPlayCount.GetInt()
        && session.SubLevel + 1 < session.LevelEntity?.GetTotalMap(GlobalProperty.LevelPack);

    private void OnLevelStart(LevelSession session)
    {
        HideOffers();
        // Of three rounds, those with SubLevel 0 and 1 may be skipped, but not 2, as 2 + 1 is no
        // longer below 3. A session without a LevelEntity fails the comparison with null and so
        // gets no skip.
        if (CanSkipRound(session))
        {
            var prices = DatabaseService.Default.BoosterTable.GetBooster(EBooster.Skip)?.Methods ?? [];
            int tickets = prices.FindLast(price => price.Method == EPaymentMethod.Ticket).Amount;
            // Just one of the two buttons appears: the ticket one if the player holds the price in
            // tickets, otherwise the one that pays with an ad.
            SetActiveButton(PurchaseHandler.IsValid(EResource.Ticket, tickets) ? skipRoundBtn : skipRoundAdBtn, true);
        }
        else
        {
            OfferAdRemoval(session).Forget();
        }
    }

    private async Job OfferAdRemoval(LevelSession session)
    {
        int? firstLevel = (await GameConfigDataHandler.GetConfig())?.gameConfig?.removeAdInGameLevelStart;
        // Level counts from 0 and the configured level from 1: with a first level of 10, the offer
        // begins at Level 9. If the config or its value is missing, firstLevel is null, the
        // comparison is false and no offer is made. Later rounds of a level do not bring it
        // either.
        if (session.SubLevel == 0 && session.Level + 1 >= firstLevel && AdService.Default.IsAd)
        {
            SetActiveButton(removeAdBtn, true);
            EventBuilder.Create("RemoveAd_Button_InGame_Show").Push();
        }
    }

    private void OnResourceUpdated(EResource type, int value, int previousValue)
    {
        // The whole list of types is one pattern, so value > 0 applies to each of them: a token
        // that drops to 0 does not hide the button.
        if (value > 0 && type is EResource.RemoveAdToken or EResource.RemoveAd72HToken
            or EResource.Vip1Token or EResource.Vip2Token or EResource.Vip3Token)
        {
            SetActiveButton(removeAdBtn, false);
        }
    }

    private void HideOffers()
    {
        SetActiveButton(skipRoundAdBtn, false);
        SetActiveButton(skipRoundBtn, false);
        SetActiveButton(removeAdBtn, false);
    }
}
