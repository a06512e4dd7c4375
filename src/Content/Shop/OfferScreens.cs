/*
 * Builds the dialogs that appear around purchases: the bonus after buying, the offer to remove
 * ads, free coins for an ad, the notice about gems turned into tickets, and the sale before a
 * level. Register ties each builder to its key, and the catalogue runs a builder when its panel is
 * needed. Each builder creates its panel first, or the widgets the panel must hold, then lays out
 * those same widgets with the panel's own methods as click handlers.
 */
namespace Content;

/// <summary>The small dialogs around the shop.</summary>
public static class OfferScreens
{
    /// <summary>
    /// Passing the methods without calling them delays the building of each sheet until the
    /// catalogue asks for it.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.IAPBonusRewardPanel, Bonus);
        catalogue.Add(Key.RemoveAdOfferPanel, RemoveAds);
        catalogue.Add(Key.CoinOfferPanel, FreeCoins);
        catalogue.Add(Key.TicketExchangePanel, GemsToTickets);
        catalogue.Add(Key.StartGameSalePanel, SaleBeforeLevel);
    }

    private static Sheet Bonus()
    {
        // The reward list is stored in the panel and laid out from there. The dialog is given no
        // close handler, so Collect is the button that closes it.
        var panel = new IAPBonusRewardPanel { pool = Widgets.RewardList(200, named: true) };
        return Kit.Dialog(panel, "Thank you!", onClose: null,
            Kit.Showcase(Kit.Icon("props/mascot_happy", 320)),
            Kit.Body("Here is a little extra, on the house."),
            panel.pool,
            Kit.Space(16),
            Kit.Button("Collect", Tone.Green, panel.Close).Pulsing()).Toned(Tone.Purple, Tone.Pink);
    }

    private static Sheet RemoveAds()
    {
        // Both purchase buttons below capture this instance to close it, so it has to exist before
        // Choice is called.
        var panel = new RemoveAdOfferPanel();
        return Kit.Dialog(panel, "No ads", panel.Close,
            Kit.Showcase(Kit.Icon("props/no_ads", 340), 360),
            Kit.Body("No banner and no breaks between levels. Ads that you watch for a reward stay your choice."),
            Choice("remove_ads", "Forever", Tone.Green),
            Choice("remove_ads_72h", "72 hours", Tone.Blue)).Toned(Tone.Purple);

        // Closing hangs on onPurchaseComplete and not on the click, so the dialog stays up while a
        // purchase is under way and closes for either product once it completes.
        IHasNode Choice(string productId, string span, Tone tone)
        {
            IAP.PurchaseButton buy = Widgets.Buy(productId, span, tone);
            buy.onPurchaseComplete += _ => panel.Close();
            return buy;
        }
    }

    private static Sheet SaleBeforeLevel()
    {
        // The caption is kept apart because the button shows it while the panel writes to it
        // through continueText.
        Label caption = Kit.Text(size: 60);
        // The button and the panel need each other: the panel wants the button's node, and the
        // button wants the panel's Next. So the button is made with no handler, and OnClick is
        // added in the layout once the panel exists. It starts inactive and appears when something
        // activates closeBtn.
        var carryOn = Kit.Button(Tone.Blue, null, caption).Sized(720, 152).Named("Continue").Inactive();
        var panel = new StartGameSalePanel { closeBtn = carryOn.Node, continueText = caption };
        // It takes the stage banner's place over the board, so it dims the board as lightly as the banner does.
        Sheet sheet = Kit.Overlay(panel,
            Kit.Showcase(Kit.Icon("props/mascot_happy", 360), 420).At(0, 560),
            Kit.Ribbon("Special offer", Tone.Pink).At(0, 280),
            SaleContent.Slot(ESalePlace.StartInGame).At(0, -90),
            carryOn.OnClick(panel.Next).At(0, -470));
        // The colour is assigned only if the sheet has a backdrop; with none, the line does
        // nothing.
        sheet.Backdrop?.Color = Palette.DimOverBoard;
        return sheet;
    }

    private static Sheet FreeCoins()
    {
        // The icon is stored as a node, and that same node is put in the showcase, so an effect
        // that starts from rewardIconTransform starts where the player sees the coins.
        var panel = new CoinOfferPanel
        {
            btnPool = Widgets.PayList("coin_offer"),
            rewardText = Kit.Number(size: 104),
            rewardIconTransform = Kit.Icon("props/coins_3", 320).Node,
            claimRewardSFX = AudioClip.Named("reward"),
        };
        return Kit.Dialog(panel, "Free coins", panel.Close,
            Kit.Showcase(panel.rewardIconTransform),
            panel.rewardText,
            Kit.Body("Short of coins? Watch an ad and these are yours."),
            panel.btnPool,
            SaleContent.BelowPopUp()).Toned(Tone.Blue, Tone.Orange).InFront(Widgets.CurrencyBar(plus: false, EResource.Coin));
    }

    private static Sheet GemsToTickets()
    {
        // The message is a plain string, so {0} stays in the label as a placeholder for the
        // exchange rate. The two slots are empty reward widgets for the panel to fill, one on each
        // side of the arrow.
        var panel = new TicketExchangePanel
        {
            messageText = Kit.Body("Your gems have become tickets: one ticket for every {0} gems."),
            gemSlot = Widgets.Reward(230, Tone.Purple),
            ticketSlot = Widgets.Reward(230, Tone.Teal),
        };
        // There is no close handler, so the player leaves through OK.
        return Kit.Dialog(panel, "Exchange", onClose: null,
            Kit.Space(8),
            Kit.Row(panel.gemSlot, Kit.Icon("next", 100), panel.ticketSlot),
            panel.messageText,
            Kit.Button("OK", Tone.Green, panel.Close).Pulsing());
    }
}
