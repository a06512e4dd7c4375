/*
 * Lays out the gallery, which shows framed paintings page by page above a gift bar, and the
 * overlay that presents one finished painting. Each screen makes its panel component first, since
 * the buttons call that panel's methods, and then arranges the parts that the panel holds. Both
 * get their pictures from Paintings.Framed, the gallery as buttons and the overlay as a mere
 * display. The gift has components of its own for the tap and for the progress, apart from the
 * gallery's panel.
 */
using Game.Painting;
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The gallery with its gift, and the view of one finished painting.</summary>
public static class GalleryScreens
{
    /// <summary>
    /// Four paintings fill two rows of the grid's two columns; another count changes the height of
    /// the page.
    /// </summary>
    private const int PaintingsPerPage = 4;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.GalleryPanel, Gallery);
        catalogue.Add(Key.PaintingRewardPanel, Finished);
        // The layer is set because Burst would otherwise throw the stars under the canvases, where
        // the gallery hides them.
        catalogue.Add(PaintingFrame.PieceEffect, () => Effects.Make(
            ["pop"], Effects.Burst("fx/star", count: 14, size: 0.3f, speed: 2.6f, colors: Palette.Festive, layer: Effects.OverUI)));
    }

    private static Sheet Gallery()
    {
        // The frames are not kept here; the panel is given only the wall that holds them, through
        // its layout manager. The names run from Painting0 to Painting3.
        GridLayout wall = Kit.Grid(2, Enumerable.Range(0, PaintingsPerPage).Select(i => Paintings.Framed(460, out _).Named($"Painting{i}")));
        var panel = new GalleryPanel
        {
            titleText = Kit.Title(size: 72, width: 560),
            indicatorPool = Kit.Row().Gap(18).Node.Add(new PoolHandler(PageDot)),
            layout = wall.Node.Add(new GalleryLayoutManager { currentLayout = wall.Node.Add(new GalleryLayout()) }),
        };
        return Kit.Page(panel, "Gallery", panel.Close,
                Kit.Column(
                    Kit.Row(
                        Kit.IconButton("ui/back", Tone.Teal, panel.Previous, 112).Named("Previous").CoolDown(0.1f),
                        Kit.Box(640, 120, panel.titleText),
                        Kit.IconButton("ui/next", Tone.Teal, panel.Next, 112).Named("Next").CoolDown(0.1f)),
                    wall.Gap(36),
                    panel.indicatorPool,
                    Gift()).Gap(30))
            .InHeader(Widgets.Currency(EResource.Coin, plus: false).At(Anchor.Left, 180, 16));
    }

    private static ImageStateHandler PageDot()
    {
        // The dot is drawn faint from the start, which is also its colour in the first two states;
        // only the third state is gold.
        Color faint = Color.White.WithAlpha(0.35f);
        return Skin.Round.Image().Colored(faint).Sized(30).Inactive().Node.Add(new ImageStateHandler { colors = [faint, faint, Palette.Gold] });
    }

    /// <summary>A count beside the slash in the middle of the bar, on the side that it is aligned to.</summary>
    private static Label Count(Vector2 side) => Kit.Text(size: 52).Sized(140, 70).Aligned(side).At(side == Anchor.Right ? -86 : 86, 0);

    private static Image Gift()
    {
        // Made before the button, whose tap calls its Select, and attached to that button further
        // down.
        var buyer = new GalleryGiftButton();
        UIButton gift = Kit.Tappable(Kit.Box(230, 230, Kit.Icon("props/gift_body", 250), Kit.Icon("props/gift_lid", 250)).Named("Gift"), buyer.Select);

        // A sleeping gift still says what it is waiting for.
        gift.onClickFailed += GalleryGiftButton.ExplainIfShort;
        // Each count is 140 wide and centred 86 from the slash, so its inner edge is 86 - 70 = 16
        // away on either side. The two levelProgressTexts lie on the same spot.
        var progress = new GalleryGiftProgress
        {
            progressBar = Kit.BarFill(Tone.Pink),
            // Both counts hug the slash, however many digits each has.
            levelProgressTexts = [Count(Anchor.Right), Count(Anchor.Right)],
            targetLevelText = Count(Anchor.Left),
            giftTransform = gift.With(buyer).At(Anchor.Right, -150, 16),
            popPS = WinScreen.Sparks(count: 4, speed: 260, size: 36),
            fullPS = WinScreen.Sparks(count: 18, speed: 560, size: 56),
            highLightPS = Kit.Sparkles(260, 260),
            effectRect = new Node("Tip"),
            increaseSFX = AudioClip.Named("coin_count"),
            fullSFX = AudioClip.Named("star"),
            textFadeSpeed = 5,
        };
        // These sparks exist only once the progress has been made, so the gift takes them in here.
        // The popPS burst goes to the tip node in the bar instead.
        gift.Holding(progress.fullPS, progress.highLightPS);
        return Kit.Card(Tone.Purple, 956, 230,
            Kit.Text("Collect painting pieces to earn a gift", 44, 620).At(-130, 58),
            Kit.Bar(progress.progressBar, width: 540, height: 76).At(-90, -26).Holding(
                [.. progress.levelProgressTexts, Kit.Text("/", 52), progress.targetLevelText, progress.effectRect.Holding(progress.popPS)]),
            Kit.Icon("painting_token", 124).At(-384, -22),
            gift).With(progress);
    }

    private static Sheet Finished()
    {
        UIButton picture = Paintings.Framed(940, out PaintingFrame frame);
        // Framed makes a button that selects its painting when tapped; here the painting is only
        // shown, so the button is switched off.
        picture.Enabled = false;
        // The panel gets the frame itself, so that it can fill in the painting to present.
        var panel = new PaintingRewardPanel { frame = frame, titleText = Kit.Text() };
        return Kit.Overlay(panel,
                Kit.Rays(1900, Color.White.WithAlpha(0.2f)),
                Kit.TapAnywhere(panel.Close),
                picture,
                Kit.Ribbon(panel.titleText, Tone.Purple).At(0, 620),
                Kit.Button("Close", Tone.Green, panel.Close).At(0, -620))
            .InFront(Kit.Confetti());
    }
}
