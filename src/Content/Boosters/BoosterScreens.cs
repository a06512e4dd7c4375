/*
 * Registers and builds the booster shops, the introduction and the aiming prompts. Register maps
 * panel keys to factories, so a sheet is built only when its factory runs. Plain and Sale both
 * start from Shop, which fills a BoosterPanel around a Card, and Sale then adds currency counters
 * and purchase tabs to that same panel. Intro puts the same kind of Card into an overlay, while
 * the three prompts differ only in their panel, icon and words.
 */
namespace Content;

/// <summary>The panels that introduce and sell boosters, and the prompts that show while one is aimed.</summary>
public static class BoosterScreens
{
    /// <summary>
    /// Sale builds its counters and its tabs from this one list, so the same index in both arrays
    /// means the same currency.
    /// </summary>
    private static readonly (EResource Currency, string Product, string Picture)[] Packs =
    [
        (EResource.Coin, "coins_1", "props/coins_2"),
        (EResource.Ticket, "tickets_1", "props/tickets_1"),
        (EResource.BlueGem, "gems_1", "props/gems_1"),
    ];

    public static void Register(Catalogue catalogue)
    {
        // Each offer gets two panels that share a placement, such as "booster_hammer" for
        // EBooster.Hammer. The placement is declared inside the loop, so each factory captures its
        // own. An offer listed here must have a SalePanelKey, since the null check is suppressed.
        foreach (BoosterOffer offer in BoosterOffer.WithOwnPanels)
        {
            string placement = $"booster_{offer.Booster}".ToLowerInvariant();
            catalogue.Add(offer.PanelKey, () => Plain(placement));
            catalogue.Add(offer.SalePanelKey!, () => Sale(placement));
        }
        catalogue.Add(Key.BoosterPanel, () => Plain("booster"));
        catalogue.Add(Key.BOOSTER_INTRO_PANEL, Intro);
        catalogue.Add(Key.UnscrewPanel, () => Prompt(new UnscrewPanel(), "unscrew", "Unscrew", "Tap a bolt to take it out"));
        catalogue.Add(Key.HammerPanel, () => Prompt(new HammerPanel(), "hammer", "Hammer", "Tap a plate to smash it"));
        catalogue.Add(Key.DrillPanel, () => Prompt(new DrillPanel(), "drill", "Drill", "Tap the board to drill a hole"));
        BoosterEffects.Register(catalogue);
    }

    /// <summary>
    /// Boosters without a case of their own, Replay among them, fall through to the replay token's
    /// picture.
    /// </summary>
    private static string IconOf(EBooster booster) => booster switch
    {
        EBooster.Hint => "hint",
        EBooster.Undo => "undo",
        EBooster.Unscrew => "unscrew",
        EBooster.AddTime => "more_time",
        EBooster.UnlockHole => "unlock_hole",
        EBooster.Hammer => "hammer",
        EBooster.Drill => "drill",
        EBooster.Skip or EBooster.SkipLevel => "skip",
        _ => "replay_token",
    };

    /// <summary>
    /// The card starts with the "none" icon and no title, and carries a sprite for each booster.
    /// Enum.GetValues sorts by value, so a sprite's index equals its booster's number only while
    /// the enum runs from zero without gaps.
    /// </summary>
    private static BoosterCard Card() => new()
    {
        boosterIconImg = Kit.Icon("none", 290),
        boosterTitleText = Kit.Text(),
        descriptionTxt = Kit.Body(size: 48),
        boosterSprites = [.. Enum.GetValues<EBooster>().Select(booster => Sprite.Named($"icons/{IconOf(booster)}"))],
    };

    /// <summary>A booster's shop, which a mode may also register under a key of its own.</summary>
    internal static Sheet Plain(string placement) =>
        Shop(placement, out _).InFront(Widgets.CurrencyBar(false, EResource.Coin, EResource.Ticket));

    /// <summary>
    /// Takes the panel back from Shop to fill in the two arrays that a plain shop leaves unset.
    /// Counters and tabs all start inactive, so they stay hidden until something activates them.
    /// The window moves up by 70, with the tabs placed at the sheet's foot.
    /// </summary>
    private static Sheet Sale(string placement)
    {
        Sheet sheet = Shop(placement, out BoosterPanel panel);
        panel.topCurrencyView = [.. Packs.Select(pack => Widgets.Currency(pack.Currency).Inactive())];
        panel.iapTabs = [.. Packs.Select(pack => Pack(pack.Currency, pack.Product, pack.Picture))];
        sheet.Window?.At(0, 70);
        return sheet.Footed(Kit.Column(panel.iapTabs)).InFront(Kit.Row(panel.topCurrencyView).At(Anchor.Top, 16, -96));
    }

    /// <summary>
    /// The out parameter lets Sale extend the panel after the dialog is built. Both kinds of shop
    /// get their PauseStateHandler here.
    /// </summary>
    private static Sheet Shop(string placement, out BoosterPanel panel)
    {
        BoosterCard card = Card();
        // One view serves twice: it sits on the icon's badge, whose text is its own label, and the
        // panel holds it as the token total.
        var owned = new CurrencyView { text = Kit.Text(), disableIfEmpty = true };
        card.boosterIconImg.Holding(Kit.Badge(owned.text, Tone.Red, 92).With(owned));
        panel = new BoosterPanel
        {
            card = card,
            btnPool = Widgets.PayList(placement),
            tokenTotalView = owned,
            purchaseSFX = AudioClip.Named("booster"),
        };
        return Kit.Dialog(panel, card.boosterTitleText, onClose: panel.Close,
                Kit.Showcase(card.boosterIconImg), card.descriptionTxt, panel.btnPool)
            .Toned(Tone.Blue, Tone.Purple).With(new PauseStateHandler());
    }

    private static ResourceTab Pack(EResource currency, string product, string picture)
    {
        // Only the product's first reward is shown, so a first reward of 50 reads "+50". If the
        // product or its rewards are missing, amount is null and the label is a bare "+".
        int? amount = IAPProductTable.Default().GetItem(product)?.GetRewards()?.FirstOrDefault()?.value;
        return Kit.Card(Tone.Purple, 860, 190,
                Kit.Icon(picture, 180).At(Anchor.Left, 120, 14),
                Kit.Number($"+{amount}", 76).At(-70, 8),
                Widgets.Buy(product).Sized(290, 120).At(Anchor.Right, -180, 6))
            .Inactive().Node.Add(new ResourceTab { resourceType = currency });
    }

    /// <summary>
    /// Reuses the shop's card fields in another layout: the title goes on the ribbon, and the icon,
    /// made at 290, is enlarged to 420.
    /// </summary>
    private static Sheet Intro()
    {
        var panel = new BoosterIntroPanel { card = Card() };
        return Kit.Overlay(panel,
                Kit.Rays(1000).At(0, 90),
                Kit.Glow(640).At(0, 90),
                Kit.Ribbon(panel.card.boosterTitleText, Tone.Purple).At(0, 500),
                Kit.Box(420, 420, panel.card.boosterIconImg.Sized(420).Floating()).At(0, 90).PopsIn(0.1f),
                Kit.Sparkles(640, 560).At(0, 90),
                Kit.Card(Tone.Cream, 860, 210, panel.card.descriptionTxt.At(0, 8)).At(0, -320),
                Kit.Button("Got it", Tone.Green, panel.Close).Pulsing().At(0, -560));
    }

    // In the display's own strip, so the whole board can be seen and tapped.
    private static Sheet Prompt(Panel panel, string icon, string title, string advice) => Kit.Hud(panel,
        Kit.Card(Tone.Purple, 1000, 220,
                Kit.Glow(300).At(Anchor.Left, 130, 8),
                Kit.Box(170, 170, Kit.Icon(icon, 170).Beating()).At(Anchor.Left, 130, 8),
                Kit.Number(title, 72).At(100, 48),
                Kit.Text(advice, 52, 720).At(100, -30))
            .At(Anchor.Top, 0, -WorldScale.TopDisplayHeight / 2).PopsIn());
}
