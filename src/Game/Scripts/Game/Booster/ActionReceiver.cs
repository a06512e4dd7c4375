/*
 * Receives each SendGameAction event in OnReceiveAction, drops it if the board is not in play, and
 * otherwise picks a way to pay. UseOrOffer tries a token first and opens a panel only if that is
 * refused; Offer goes straight to the panel; ReplayLevel goes by lives. Use and UsePaid then
 * create the booster and start it without waiting for its end, and UsePaid also tells it which
 * token was spent. Panels are opened by IntroduceAndSell, which checks after its waits that the
 * round is still the same.
 */
namespace Game;

/// <summary>Turns the player's requests inside a level into boosters, and decides how each is paid for.</summary>
public sealed partial class ActionReceiver : Component
{
    public const string TIME_SHOW_INTRO = "TimeShowIntro";

    private static readonly ConfigValue TimesShowIntroPerBooster = new("TimesShowIntroPerBooster");

    private static PropertyData Properties => SavePackage.Current.propertyData;

    /// <summary>
    /// Looked up on first use and then kept; a receiver placed under no controller throws on its
    /// first action.
    /// </summary>
    private GameController gameController =>
        field ??= Node.FindAbove<GameController>() ?? throw new InvalidOperationException($"'{Node.Path}' is under no level controller.");

    /// <summary>At any other time a booster would be paid for and do nothing, or act on a board that is being changed.</summary>
    private bool IsBoardInPlay =>
        gameController is { isFinished: false, LevelTimer.Time: >= 0, CurrentLevelMap: { } map }
        && !map.IsLocked() && !BoosterPick.IsRunning && !LevelPause.IsHeld;

    public void OnReceiveAction(EGameAction action, object? additionalObject)
    {
        if (!IsBoardInPlay)
        {
            return;
        }

        // Order matters: the two guarded cases must precede the plain Undo and Skip, so that a
        // request that cannot work is refused before any token or panel is involved.
        switch (action)
        {
            case EGameAction.Undo when !UndoBooster.HasMoveToUndo(gameController.CurrentLevelMap):
            case EGameAction.Skip when !SkipBooster.HasNextRound(gameController):
                QuickNoticePopUp.Say("Not available");
                break;
            case EGameAction.Undo:
                UseOrOffer(BoosterOffer.Undo);
                break;
            case EGameAction.Unscrew:
                UseOrOffer(BoosterOffer.Unscrew);
                break;
            case EGameAction.Hammer:
                UseOrOffer(BoosterOffer.Hammer);
                break;
            case EGameAction.Drill:
                UseOrOffer(BoosterOffer.Drill);
                break;
            case EGameAction.Replay:
                UseOrOffer(BoosterOffer.Replay);
                break;
            case EGameAction.GetMoreTime:
                // Goes through Use rather than UsePaid, so PaidWith stays null and the booster has
                // no token to give back.
                Offer(BoosterOffer.AddTime, () => Use(EBooster.AddTime));
                break;
            case EGameAction.Skip:
                Offer(BoosterOffer.SkipRound, () => Use(EBooster.Skip));
                break;
            case EGameAction.SkipLevel:
                // This offer carries EBooster.Skip as its price row, while the booster to run is
                // EBooster.SkipLevel; calling UsePaid with the offer would trigger the round skip
                // instead.
                Offer(BoosterOffer.SkipLevel, () => Use(EBooster.SkipLevel));
                break;
            // Without a HoleSpot this case does not match, and the request falls to the mode's own
            // actions below.
            case EGameAction.UnlockHole when additionalObject is HoleSpot hole:
                Offer(BoosterOffer.UnlockHole, () => UnlockForGood(hole));
                break;
            case EGameAction.ShowHint:
                ShowHint();
                break;
            case EGameAction.ReplayLevel:
                ReplayForLife();
                break;
            // Reached only by actions that no case above took; one that the mode does not list
            // either is ignored.
            case var own when gameController.gameModeData.actions.TryGetValue(own, out var sale):
                Offer(sale.Offer, () => Use(sale.Then));
                break;
        }
    }

    protected override void OnEnable() => this.Listen<EGameAction, object?>(EventKey.SendGameAction, OnReceiveAction);

    private void Use(EBooster booster) => Booster.GetBooster(gameController, booster)?.Trigger().Forget();

    private void UsePaid(BoosterOffer offer)
    {
        if (Booster.GetBooster(gameController, offer.Booster) is { } booster)
        {
            // A use that an unlimited subscription covered took no token, so there is none to give back.
            booster.PaidWith = PurchaseHandler.HasSubscription(offer.Token) ? null : offer.Token;
            booster.Trigger().Forget();
        }
    }

    /// <summary>
    /// The panel gets UsePaid as its callback, so a use bought there is tracked in the same way as
    /// one paid from stock.
    /// </summary>
    private void UseOrOffer(BoosterOffer offer)
    {
        if (PurchaseHandler.Purchase(offer.Token, 1))
        {
            // Saves the payment before the booster starts.
            SavePackage.Current.resourceData.Save();
            UsePaid(offer);
        }
        else
        {
            Offer(offer, () => UsePaid(offer));
        }
    }

    private void Offer(BoosterOffer offer, Action onPurchased) => IntroduceAndSell(offer, onPurchased).Forget();

    private async Job IntroduceAndSell(BoosterOffer offer, Action onPurchased)
    {
        // Remembered so that, after the waits below, a board that has been replaced can be told
        // from the one the offer was made for.
        var map = gameController.CurrentLevelMap;
        if (NeedBoosterIntro(offer))
        {
            await Introduce(offer.Booster);
        }

        var panel = await PanelManager.CreateAsync<BoosterPanel>(offer.RunningSale ?? offer.PanelKey);

        // Blocks go on falling behind the introduction, and may have ended the round.
        if (gameController.isFinished || gameController.CurrentLevelMap != map)
        {
            // The panel already exists but has not been set up, so it is removed before the player
            // can buy a use for a round that is gone.
            panel.Destroy();
            return;
        }

        panel.SetUp(offer.Booster, offer.Token, onPurchased, iap: offer.RunningSale is not null);
    }

    /// <summary>
    /// Introductions belong to running sales only. With a setting of 2, stored counts 0 and 1 show
    /// one and a count of 2 does not; each booster has its own count, such as TimeShowIntroUndo.
    /// </summary>
    private static bool NeedBoosterIntro(BoosterOffer offer) =>
        offer.RunningSale is not null && Properties.GetInt(TIME_SHOW_INTRO + offer.Booster) < TimesShowIntroPerBooster.GetInt();

    private static async Job Introduce(EBooster booster)
    {
        // Counted before the panel is created, so an introduction that is cut short still uses up
        // one showing.
        Properties.Increase(TIME_SHOW_INTRO + booster);
        var intro = await PanelManager.CreateAsync<BoosterIntroPanel>(Key.BOOSTER_INTRO_PANEL);
        intro.SetUp(booster);
        await intro.WaitForClose();
    }

    private void UnlockForGood(HoleSpot hole)
    {
        if (gameController.CurrentLevelMap is { } map)
        {
            new HoleUnlockBooster(gameController) { targetHole = hole }.Trigger().Forget();
            // Keyed by map and hole, and written without waiting for the booster to finish.
            Properties.SetInt(Pin.UnlockProperty(map, hole.data.id), 1);
        }
    }

    private void ShowHint()
    {
        // One purchase covers a sub-level: level 12 with sub-level 1 gives Hint_12_1, and once
        // that is not 0 further hints there skip the offer.
        string bought = $"Hint_{gameController.Session.Level}_{gameController.Session.SubLevel}";
        if (Properties.GetInt(bought) != 0)
        {
            Use(EBooster.Hint);
            return;
        }

        Offer(BoosterOffer.Hint, () =>
        {
            Use(EBooster.Hint);
            // Written only in the purchase callback, so closing the panel without buying leaves
            // the hint for sale.
            Properties.SetInt(bought, 1);
        });
    }
}
