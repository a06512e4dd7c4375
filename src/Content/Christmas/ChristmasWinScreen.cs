/*
 * Builds the win sheet of the Christmas event from the top down: chapter title, gem count, other
 * rewards, card board with gift track, and the buttons. Each helper creates small components,
 * hands them the nodes and feedbacks they drive, and returns the assembled node. The panel is the
 * hub: its reward views are created with it, placed in the tree afterwards, and set going by
 * OnShowReward shortly after the sheet is shown.
 */
using Game.Pooling;
using Platform;
using UIHandler;

namespace Content;

/// <summary>The Christmas win panel: the blue gems counted up, the other rewards, the card page and the chapter's gift track.</summary>
public static class ChristmasWinScreen
{
    /// <summary>
    /// Five cards of 130 with four gaps of 14 make a row 706 wide; more slots or wider cards need
    /// that checked against the content width.
    /// </summary>
    public const int CardSlots = 5;

    /// <summary>
    /// Shared by the bar and the marker pool, so that a position along one matches the same
    /// position along the other.
    /// </summary>
    private const float TrackWidth = 660;

    public static void Register(Catalogue catalogue) => catalogue.Add(Key.EndGamePanel_Christmas, Win);

    private static Sheet Win()
    {
        var panel = new ChristmasEndGamePanel
        {
            rewardText = Kit.Number(size: 96),
            rewardPS = WinScreen.Sparks(count: 3, speed: 420, size: 44),
            coinRewardView = new Node("Reward"),
            rewardPool = Widgets.RewardRow(90),
            rewardAdBtn = WinScreen.BonusButton(),
            confetti = null,
            X2Chance = new ConfigValue("EndGameX2Chance", "0.5"),
            claimRewardSFX = AudioClip.Named("reward"),
            addRewardSFX = AudioClip.Named("coin_count"),
        };
        // Hooked up after construction, because an object initializer cannot refer to the panel
        // that it is still creating.
        panel.rewardAdBtn.onSelect = panel.ClaimBonusReward;
        Label chapter = Kit.Heading(size: 56);
        Node gems = panel.coinRewardView.Sized(600, 170).Holding(
            Kit.Glow(300), panel.rewardPS, Widgets.IconOf(EResource.BlueGem, 150).At(-120, 0).Floating(),
            panel.rewardText.Sized(300, 120).At(110, 0));
        // With no close action, the ways out offered here are the home and next buttons from
        // Choices.
        return ChristmasLook.Winter(Kit.Dialog(panel, "Toy Freed!", onClose: null,
                chapter.Node.With(new ChristmasChapterTextView { chapterText = chapter }),
                gems,
                panel.rewardPool,
                Board(),
                Choices(panel)))
            .InFront(Widgets.CurrencyBar(false, EResource.BlueGem, EResource.Coin), Kit.Confetti())
            .Below(WinScreen.StripRoom, floor: IBannerAd.Height)
            .OnShown(panel.OnShowReward, after: 0.1f);
    }

    /// <summary>The page of cards, then the gift track, each run when the one before it has ended.</summary>
    private static Node Board()
    {
        ChristmasItemCard[] cards = [.. Enumerable.Range(0, CardSlots).Select(_ => Card())];
        var viewer = new ChristmasCardListViewer { cards = cards };
        var board = new ChristmasCardRewardBoard();
        return board.Sized(Kit.ContentWidth, 420).Holding(
            viewer.Sized(Kit.ContentWidth, 200).At(Anchor.Top, 0, -100).Holding(Kit.Row(cards).Gap(14)),
            Track().At(Anchor.Bottom, 0, 100)).Node;
    }

    private static ChristmasItemCard Card()
    {
        Image face = new Image($"{ChristmasLook.Art}card_back").Sized(130, 173);
        Particles burst = WinScreen.Sparks(count: 12, speed: 380, size: 40);
        // Both feedbacks scale the same face. Unlocking fires the burst at once while the card
        // swells to 1.25 and returns within half a second; activating grows it from 0.6 to full
        // size in a quarter of a second.
        var card = new ChristmasItemCard
        {
            mainImg = face,
            unlockFB = burst.Node.Add(new Feedback(new Timeline().Event(0, burst.Play).Scale(face, 1, 1.25f, 0.5f, Ease.ThereAndBack))),
            activeFB = face.Node.Add(new Feedback(new Timeline().Scale(face, 0.6f, 1, 0.25f, Ease.OutBack))),
        };
        return card.Sized(130, 173).Holding(face, burst);
    }

    private static Node Track()
    {
        Image fill = Kit.BarFill(Tone.Green);
        var pool = new PoolHandler(Marker);
        var track = new ChristmasGiftProgress { progressBar = fill, giftPool = pool };
        return track.Sized(Kit.ContentWidth, 170).Holding(
            Kit.Bar(fill, "", TrackWidth, 56).At(0, -20),
            pool.Sized(TrackWidth, 10).At(0, 40)).Node;
    }

    /// <summary>
    /// The pool's factory for one gift on the track. It builds all three looks at once and returns
    /// the marker inactive, so a new one stays unseen until it is switched on.
    /// </summary>
    private static IHasNode Marker()
    {
        Node ahead = new Image($"{ChristmasLook.Art}gift").Sized(96).Named("Ahead").Node;
        Node here = Kit.Box(120, 120, Kit.Glow(180), new Image($"{ChristmasLook.Art}gift").Sized(116).Beating()).Named("Here");
        Node passed = Kit.Box(96, 96, new Image($"{ChristmasLook.Art}gift") { Color = Color.White.WithAlpha(0.5f) }.Sized(86), Kit.Icon("check", 54)).Named("Passed");
        Label progress = Kit.Text(size: 32, width: 150);
        Particles burst = WinScreen.Sparks(count: 10, speed: 300, size: 36);
        // The order passed, ahead, here is what the state handler works with. It differs from the
        // order in which the looks are stacked in the tap box below, so keep the two apart when
        // editing.
        var marker = new ChristmasGiftMarker
        {
            state = new ObjectStateHandler { objs = [passed, ahead, here] },
            progressText = progress,
            unlockFB = burst.Node.Add(new Feedback(new Timeline().Event(0, burst.Play))),
        };
        UIButton tap = Kit.Tappable(Kit.Box(120, 120, ahead, here, passed), marker.OnSelect).Named("Gift");
        return marker.With(marker.state).Sized(120, 160).Holding(tap.At(0, 20), progress.At(Anchor.Bottom, 0, 0), burst).Inactive();
    }

    private static StackLayout Choices(ChristmasEndGamePanel panel)
    {
        StackLayout choices = Kit.Column(
            panel.rewardAdBtn,
            Kit.Row(
                Kit.IconButton("home", Tone.Blue, panel.Home, 142),
                Kit.Button("Next", Tone.Green, panel.Next).Sized(400, 152))).Gap(20);
        var wakeUp = new Timeline().Fade(choices, 0.3f, 1, 0.15f).Scale(choices, 0.92f, 1, 0.3f, Ease.OutBack);
        // Sets the look that the buttons hold until readyFB plays. Scale 0.92 and alpha 0.3 equal
        // the first values of the timeline above, so change them together or the buttons will jump
        // when it starts.
        choices.Scaled(0.92f).Node.Get<AlphaGroup>().Alpha = 0.3f;
        panel.readyFB = choices.Node.Add(new Feedback(wakeUp) { RealTime = true });
        return choices;
    }
}
