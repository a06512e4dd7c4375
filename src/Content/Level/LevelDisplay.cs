/*
 * Builds what is shown over the board during a level: buttons, coins, stage title, timer, block
 * counter, advice and boosters. Main creates the GamePanel first, because the buttons call its
 * methods, and then places everything in one HUD sheet along with whatever extras a mode supplies.
 * The helpers each build one piece and connect its view component to the labels and images it
 * updates. Positions are offsets from screen edges, with FirstRow and SecondRow shared so that
 * pieces in a row line up.
 */
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The display of a level. It keeps to the strips that <see cref="WorldScale"/> leaves above and below the board.</summary>
public static class LevelDisplay
{
    /// <summary>
    /// Both rows are measured downwards from the top edge, hence the negative values. They are 130
    /// apart, which leaves room for the 116-high buttons of the first row.
    /// </summary>
    internal const float FirstRow = -92;
    internal const float SecondRow = -222;

    /// <summary>How far below the display the round's name stands: inside the board's frame, above its top row of holes.</summary>
    private const float RoundLabelDrop = 62;

    /// <param name="extras">What a mode shows besides, such as its own counters.</param>
    public static Sheet Main(params IEnumerable<IHasNode?> extras)
    {
        var panel = new GamePanel();
        // The panel keeps references to the offers so that it can work with them, and the same
        // objects are placed in the sheet below.
        panel.skipRoundBtn = Offer(Kit.SmallButton("Skip", Tone.Blue, panel.SkipRound, "skip").Named("SkipRound"));
        panel.skipRoundAdBtn = Offer(Kit.SmallButton("Skip", Tone.Orange, panel.SkipRoundAD, "ad").Named("SkipRoundAd"));
        panel.removeAdBtn = Offer(RemoveAds(panel));
        panel.boosters = BoosterBar.Build(panel);
        // The list may contain nulls: the ticket button can be missing, and extras may hold empty
        // entries. Code that handles this list must allow for that.
        Sheet sheet = Kit.Hud(panel,
        [
            Kit.IconButton("pause", Tone.Blue, panel.Pause, 116).At(Anchor.TopLeft, 96, FirstRow),
            Kit.IconButton("replay", Tone.Orange, panel.Replay, 116).Named("Restart").At(Anchor.TopLeft, 232, FirstRow),
            Coins().At(Anchor.TopRight, -146, FirstRow),
            Stage(),
            Advice(),
            Timer().At(Anchor.Top, 10, SecondRow),
            Kit.IconButton("ui/plus", Tone.Green, panel.GetMoreTime, 76).Named("MoreTime").With(new AddMoreTimeButton())
                .At(Anchor.Top, 178, SecondRow),
            ShopContent.TicketButton()?.At(Anchor.TopLeft, 70, SecondRow),
            BlockBadge().At(Anchor.TopLeft, 250, SecondRow),
            panel.skipRoundBtn, panel.skipRoundAdBtn, panel.removeAdBtn, panel.boosters, .. extras,
        ]);

        // The board does not move for the banner, so the boosters don't either: their strip is above it already.
        sheet.Node.FindBelow<SafeAreaHandler>(includeInactive: true)?.offsetForAd = false;
        sheet.Node.Add(new DevelopmentOptions.GameUIOption());
        return sheet;
    }

    /// <summary>
    /// The counter is wrapped so that it fades out while a panel above the level shows coins
    /// itself.
    /// </summary>
    private static CurrencyView Coins() => GivesWayToPanels.To(Widgets.Currency(EResource.Coin, plus: false, width: 220));

    public static GameTimeView Timer()
    {
        // BarColor is handed over as a function of the share of time left. At 0.5 or more the bar
        // is green, at 0.375 halfway between green and gold, at 0.25 gold, at 0.125 halfway
        // between gold and red, and at 0 red.
        var view = new GameTimeView
        {
            timeText = Kit.Heading(size: 60),
            timeProgress = Skin.Round.Image().Stretched(),
            fadeImg = Skin.Round.Image().Stretched(),
            bonusTimeObj = Kit.Icon("bonus_time_token", 62).At(Anchor.BottomLeft, -34, 10).Node,
            countDownSFXs = [AudioClip.Named("tick")],
            color = BarColor,
            calmColor = Color.Hex(0x73160a),
            urgentColor = Color.Hex(0xc00a00),
        };
        // The progress and fade images stretch over the same 200 by 14 track, which therefore sets
        // their full size.
        Image plate = Skin.Chip.Image(Tone.Cream).Named("Timer").Sized(330, 108).Holding(
            Skin.Round.Image().Colored(Color.Hex(0xdcc08a)).Sized(200, 14).At(10, -22).Holding(view.timeProgress, view.fadeImg),
            view.timeText.Sized(200, 70).At(10, 15),
            Kit.Icon("clock", 124).At(Anchor.Left, 6, 6),
            view.bonusTimeObj);
        // The view is added to the plate's node and returned, so positioning the result moves the
        // whole timer.
        return plate.Node.Add(view);
    }

    /// <summary>Green for the first half of the time, then through gold to red.</summary>
    private static Color BarColor(float shareLeft) => shareLeft < 0.25f
        ? Color.Lerp(Palette.Bad, Palette.Gold, shareLeft * 4)
        : Color.Lerp(Palette.Gold, Color.Hex(0x56c72f), Maths.Clamp01(shareLeft * 4 - 1));

    /// <summary>
    /// Every offer gets the same spot under the coins, so two shown together would overlap.
    /// </summary>
    private static Node Offer(IHasNode button) => button.Sized(220, 96).At(Anchor.TopRight, -146, SecondRow).Node;

    private static UIButton RemoveAds(GamePanel panel)
    {
        // One label serves as the button's caption and as the purchase component's price text, so
        // a price written by the component appears on the button.
        Label price = Widgets.ListPrice(AdWidgets.RemoveAdsProduct);
        var buy = new IAP.PurchaseButton { productId = AdWidgets.RemoveAdsProduct, priceText = price };
        // A tap and a finished purchase are separate paths: the tap calls OnClickRemoveAd, and
        // OnBuyRemoveAd waits for the purchase to complete.
        buy.onPurchaseComplete += _ => panel.OnBuyRemoveAd();
        return Kit.SmallButton(price, Tone.Purple, panel.OnClickRemoveAd, "no_ads").Named("RemoveAds").With(buy);
    }

    internal static GameStageView Stage()
    {
        // The round's name fades in over 0.25 seconds, holds until 1.3 and is gone at 1.7. It
        // hangs below the top strip, over the board, so it must not stay.
        var view = new GameStageView
        {
            levelText = Kit.Title(size: 70, width: 440).At(Anchor.Top, 0, -62),
            roundText = Kit.Title(size: 56).At(Anchor.Top, 0, -WorldScale.TopDisplayHeight - RoundLabelDrop),
            subLevelHolder = Kit.Row().Gap(12).At(Anchor.Top, 0, -134).PopsIn().Node.Add(new PoolHandler(RoundIcon)),
            roundFadeCurve = new Curve((0, 0), (0.25f, 1), (1.3f, 1), (1.7f, 0)),
        };
        // Stretching the view to its parent makes the children's top anchors refer to the full
        // area instead of a small box.
        return view.Stretched().Holding(view.levelText, view.subLevelHolder, view.roundText);
    }

    private static SubLevelItem RoundIcon()
    {
        // The same array supplies the face's children and the state handler's objects, so the
        // order empty, checked, current is what a state index selects from.
        Node[] looks = [Kit.Icon("star_empty", 46).Node, Kit.Icon("check", 46).Node, Kit.Icon("star", 48).Beating().Node];
        var item = new SubLevelItem { face = new Node("Face", looks), triggerPS = WinScreen.Sparks(count: 6, speed: 160, size: 26) };
        return item.Sized(46).With(new ObjectStateHandler { objs = looks }).Holding(item.face, item.triggerPS);
    }

    private static InGameBlockCounter BlockBadge()
    {
        Label count = Kit.Text("+0");
        var badge = new InGameBlockCounter
        {
            countText = count,
            holder = Kit.Pill("block", count, width: 168).Node,
            collectSFXs = [AudioClip.Named("block_collect")],
        };
        // The group starts at alpha 0, so the badge is invisible until something raises it. The
        // clip's curve goes from 0 to 1 in 0.2 seconds.
        var fade = new UIPanelAnimationHandler { clips = [new FadeUIAnimation { fadeCurve = Curve.Linear(0, 1, 0.2f) }] };
        return badge.With(fade, new AlphaGroup { Alpha = 0 }).Holding(badge.holder);
    }

    private static Label Advice()
    {
        // Stands 70 above the strips kept for the ad banner and the boosters, so changing either
        // height moves the advice with it.
        Label advice = Kit.Text(size: 44, width: 900).At(Anchor.Bottom, 0, WorldScale.BannerHeight + WorldScale.BoosterBarHeight + 70);
        return advice.With(new GameUITutText { text = advice });
    }
}
