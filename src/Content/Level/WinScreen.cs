/*
 * Builds the win panel of the main mode and offers its star banner, spark burst and bonus button
 * for use elsewhere. Main creates the panel with all its widgets, then lays those same instances
 * out through Winnings, Choices and StarBanner, so the panel can animate what is on screen. Much
 * starts hidden or faint: stars at scale zero, gift box and extra rewards inactive, buttons
 * dimmed. Timelines and feedbacks prepared here bring these to life later, the reward being called
 * for shortly after the sheet is shown and the painting after that.
 */
using Game.Painting;
using Platform;
using UIHandler;

namespace Content;

/// <summary>The main mode's win panel: stars over the ribbon, the reward beside the painting, and the ways on.</summary>
public static class WinScreen
{
    /// <summary>
    /// What the win panels leave free at the top of the screen, for a strip that drops in over them (the day's quests) to
    /// stay clear of their stars.
    /// </summary>
    public const float StripRoom = 224;

    /// <summary>
    /// Half the distance between the two columns: the gallery stands at 190, the reward at -190 +
    /// 10 = -180.
    /// </summary>
    private const float ColumnOffset = 190;

    /// <summary>In the order in which they land.</summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] Stars =
        [(-215, -45, 220, 18), (215, -45, 220, -18), (0, 15, 310, 0)];

    /// <summary>
    /// One hidden slot is built for each entry, and the column stacks them in this order. A
    /// resource missing from the list has no slot on this panel.
    /// </summary>
    private static readonly EResource[] Extras =
    [
        EResource.Coin, EResource.Ticket, EResource.BlueGem, EResource.Gem, EResource.EventToken, EResource.ScrewToken,
        EResource.UndoToken, EResource.UnscrewToken, EResource.HammerToken, EResource.DrillToken, EResource.TimeToken,
    ];

    public static Sheet Main()
    {
        // The call yields two linked objects, the button and the painting inside it, and the panel
        // needs both, so it runs before the initializer.
        UIButton framed = Paintings.Framed(340, out PaintingFrame painting);
        var panel = new MainModeEndGamePanel
        {
            bannerAnim = new AnimatorHandler(),
            starPSs = [.. Stars.Select(star => Sparks(count: 14, speed: 620, size: 64).At(star.X, star.Y))],
            starSFXs = [.. Stars.Select(_ => AudioClip.Named("star"))],
            levelText = Kit.Heading(size: 60),
            rewardText = Kit.Number(size: 100),
            rewardIcon = Kit.Icon("coin", 210),
            rewardPS = Sparks(count: 3, speed: 420, size: 44),
            coinRewardView = new Node("Reward"),
            painting = painting,
            paintingBtn = framed,
            paintingFinishPS = Kit.Confetti(playOnShow: false),
            giftBoxObj = GiftBox().Node,
            rewardSlots = [.. Extras.Select(ExtraSlot)],
            rewardAdBtn = BonusButton(),
            X2Chance = new ConfigValue("EndGameX2Chance", "0.5"),
            claimRewardSFX = AudioClip.Named("reward"),
            addRewardSFX = AudioClip.Named("coin_count"),
        };
        // Set after construction, since an object initializer cannot refer to the panel it is
        // still building.
        panel.rewardAdBtn.onSelect = panel.ClaimBonusReward;
        return Kit.Dialog(panel, "Level Complete", onClose: null, panel.levelText, Winnings(panel), Choices(panel))
            .Crowned(StarBanner(panel.bannerAnim, panel.starPSs))
            .Behind(Kit.Rays(2300, Color.White.WithAlpha(0.2f)).At(0, 420), Kit.Glow(900, Palette.Gold.WithAlpha(0.5f)).At(0, 480))
            .InFront(
            [
                Widgets.CurrencyBar(false, EResource.Ticket, EResource.Coin), Kit.Confetti(), panel.paintingFinishPS,
                .. GameEvents.All.SelectMany(description => description.WinPanel).Select(make => make()),
            ])
            .Below(StripRoom, floor: IBannerAd.Height)
            .OnShown(panel.OnShowReward, after: 0.1f)
            .OnShown(panel.OnShowPainting, after: 0.9f);
    }

    /// <summary>A burst of little stars, played on demand.</summary>
    public static Particles Sparks(int count, float speed, float size) => new Particles
    {
        Sprite = Sprite.Named("fx/star"),
        Burst = count,
        Lifetime = (0.4f, 0.7f),
        Speed = (speed / 2, speed),
        Size = (size / 2, size),
        Spin = (-200, 200),
        Drag = 2,
        EndScale = 0.3f,
        Colors = [Palette.Gold, Color.White],
    }.Named("Sparks");

    /// <summary>Its one face stands for every factor.</summary>
    public static EndGameRewardButton BonusButton()
    {
        // The same label is listed as the face in `buttons` and drawn on the button, so a change
        // made through the list is what the player sees. What a press leads to is left to the
        // caller, who sets onSelect as Main does.
        Label factor = Kit.Number(size: 74);
        var bonus = new EndGameRewardButton { buttons = [factor.Node] };
        return Kit.Button(Tone.Orange, bonus.Select, Kit.Icon("ad", 88), Kit.Text("Claim", 66), factor)
            .Sized(600, 152).Named("Bonus").Node.Add(bonus);
    }

    private static Node Winnings(MainModeEndGamePanel panel) => Kit.Box(Kit.ContentWidth, 400,
        panel.coinRewardView.At(-ColumnOffset + 10, 50).Holding(
            Kit.Rays(440), Kit.Glow(340), panel.rewardPS, panel.rewardIcon.Floating(), panel.rewardText.Sized(330, 120).At(0, -180)),
        new Node("Gallery", panel.paintingBtn, panel.giftBoxObj).At(ColumnOffset, 0),
        Kit.Column(panel.rewardSlots).Gap(8).Pivoted(Anchor.Top).At(Anchor.TopLeft, 44, 50));

    /// <summary>The buttons are faint until the reward has been shown and they start to work.</summary>
    private static StackLayout Choices(MainModeEndGamePanel panel)
    {
        StackLayout choices = Kit.Column(
            panel.rewardAdBtn,
            Kit.Row(
                Kit.IconButton("home", Tone.Blue, panel.Home, 142),
                Kit.Button("Next", Tone.Green, panel.Next).Sized(400, 152),
                GalleryButton())).Gap(20);
        // The timeline starts from alpha 0.3 and scale 0.92, the resting values set on the next
        // line. Change them together, or the buttons jump when it begins.
        var wakeUp = new Timeline().Fade(choices, 0.3f, 1, 0.15f).Scale(choices, 0.92f, 1, 0.3f, Ease.OutBack);
        choices.Scaled(0.92f).Node.Get<AlphaGroup>().Alpha = 0.3f;
        // Nothing plays here: the panel receives the feedback and decides when the buttons wake.
        panel.readyFB = choices.Node.Add(new Feedback(wakeUp) { RealTime = true });
        return choices;
    }

    /// <summary>A finished painting pays only in the gallery, and a player who keeps tapping Next never passes the home screen.</summary>
    private static UIButton GalleryButton()
    {
        // The opener serves twice, giving the button its action and sitting on it as a component.
        // Using nameof keeps the location text in step with the type's name.
        var opener = new GalleryButtonListenner { localtion = nameof(EndGamePanel) };
        return Kit.IconButton("gallery", Tone.Purple, opener.Select, 142).With(opener).Holding(Widgets.Notice(NoticeIcon.NoticeType.Gallery));
    }

    internal static AnimatorHandler StarBanner(AnimatorHandler banner, Particles[] bursts)
    {
        // One loop fills both timelines, so each star that lands also has its way out; the
        // Animator below plays them under separate names.
        var (landing, leaving) = (new Timeline(), new Timeline());
        foreach (var (index, place) in Stars.Index())
        {
            // Scale zero hides the star until its turn, leaving the empty one to show in its
            // place.
            Image star = Kit.Icon("star", place.Size).At(place.X, place.Y).Scaled(0);
            // Starts fall at 0.30, 0.58 and 0.86 s. A landing takes 0.35 s, so each star sets off
            // 0.07 s before the previous one has settled, and the last settles at 1.21 s.
            float start = 0.3f + 0.28f * index;
            // Each star swings through 90 degrees into its tilt, the first from -72 to 18. The
            // event comes 0.12 s into the flight, at 0.42, 0.70 and 0.98 s, and sends "0", "1" or
            // "2"; the loop variable is new in each round, so every callback keeps its own number.
            landing.Scale(star, 0, 1, 0.35f, Ease.OutBack, start)
                .Turn(star, place.Tilt - 90, place.Tilt, 0.35f, Ease.OutBack, start)
                .Event(start + 0.12f, () => banner.OnEvent($"{index}"));
            leaving.Scale(star, 1, 0, 0.15f);
            // The empty star is held before the full one and is slightly smaller (220 * 0.94 =
            // 206.8), so that a landed star covers it.
            banner.Holding(Kit.Icon("star_empty", place.Size * 0.94f).At(place.X, place.Y).Turned(place.Tilt), star);
        }
        // The bursts join after the loop, behind no star. They were made from the same Stars
        // array, so burst 0 sits where star 0 lands.
        return banner.Sized(660, 290).Holding(bursts)
            .With(new Animator { RealTime = true, Entry = "Open", ["Open"] = landing, [Panel.CloseTrigger] = leaving });
    }

    private static GiftBoxProgress GiftBox()
    {
        // Made before the box because both feedbacks below scale this one node: a brief settle
        // from 1.06 for a step of progress, and a swell to 1.25 and back, with sparks, for the
        // finish.
        Node gift = new Node("Gift", Kit.Icon("props/gift_body", 300), Kit.Icon("props/gift_lid", 300)).At(0, 50);
        Particles sparks = Sparks(count: 16, speed: 520, size: 56).At(0, 50);
        var box = new GiftBoxProgress
        {
            progressImg = Kit.BarFill(Tone.Pink),
            progressText = Kit.Text(),
            progressConfig = new ConfigValue("GiftBoxProgress"),
            rewardConfigs = [new(new ConfigValue("GiftBoxReward"))],
            increaseFB = gift.Add(new Feedback(new Timeline().Scale(gift, 1.06f, 1, 0.1f))),
            finishFB = sparks.Node.Add(new Feedback(new Timeline().Event(0, sparks.Play).Scale(gift, 1, 1.25f, 0.45f, Ease.ThereAndBack))),
        };
        // Starts inactive, as it shares the "Gallery" node with the framed painting.
        return box.Holding(gift, sparks, Kit.Bar(box.progressImg, box.progressText, 320, 68).At(0, -130)).Inactive();
    }

    private static FloatingRewardSlot ExtraSlot(EResource resource)
    {
        var slot = new FloatingRewardSlot
        {
            targetResource = resource,
            valueText = Kit.Text(),
            iconImg = Kit.Icon("none"),
            mover = new BelzierMoveHandler { speed = 2, MiddlePointOffset = 3, moveCurve = new((0, 0), (1, 1)) { Between = Ease.InQuad } },
        };
        // The mover sits on the card and not on the slot, so the card can fly off while the slot
        // keeps its place in the column.
        Image card = Kit.Slot(slot.iconImg, slot.valueText, Tone.Purple, 124).With(slot.mover);
        // Deactive runs only at the end of the closing timeline; called earlier, it would cut off
        // the 0.15 s shrink.
        var animator = new Animator
        {
            Entry = "Open",
            ["Open"] = new Timeline().Scale(card, 0, 1, 0.3f, Ease.OutBack),
            [Panel.CloseTrigger] = new Timeline().Scale(card, 1, 0, 0.15f).AtEnd(slot.Deactive),
        };
        // The slot takes the card's size so that the column can space it, and stays inactive until
        // its resource is to be shown.
        return slot.Sized(card.Node.Size).With(animator).Holding(card).Inactive();
    }
}
