/*
 * Builds three reward sheets and registers them as catalogue factories. Received is a plain
 * column, while Chest and Gift share a path: Container draws the box, Bursting animates it, and
 * Reveal lays out the sheet. Two animators work side by side there, one on the box for the burst
 * and one on the panel for its opening and the buttons. The box's timeline passes named events to
 * an AnimatorHandler.
 */
using UIHandler;

namespace Content;

/// <summary>The pop-ups that hand rewards over: the plain list, the chest and the gift box.</summary>
public static class RewardScreens
{
    private const float BoxSize = 520;
    /// <summary>
    /// Shared by the box, its rays, its glow and the confetti, so that they move together when it
    /// changes.
    /// </summary>
    private const float BoxY = -130;
    /// <summary>
    /// The moment the lid flies off, counted from the start of the opening. The rattle is timed to
    /// end here, and the chest swaps its picture here.
    /// </summary>
    private const float BurstTime = 0.9f;
    private const string Appear = "Appear";

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.RewardPanel, Received);
        catalogue.Add(Key.ChestRewardPanel, Chest);
        catalogue.Add(Key.GalleryRewardPanel, Gift);
    }

    private static Sheet Received()
    {
        var panel = new RewardPanel { pool = Widgets.RewardList(240, named: true) };
        StackLayout column = Kit.Column(
            Kit.Ribbon("You got", Tone.Purple), panel.pool, Kit.Space(40), Kit.Button("OK", Tone.Green, panel.Close).Pulsing());
        Sheet sheet = Stage(panel, column.With(new ShrinkToParent(new Vector2(20, 160))));
        // The sound plays as soon as the sheet is shown, since this sheet has no box animation to
        // wait for.
        return sheet.Behind(Kit.Rays(1400, Palette.Gold.WithAlpha(0.45f))).InFront(Kit.Confetti()).OnShown(() => Play("reward"), after: 0);
    }

    private static Sheet Chest()
    {
        Image closed = Kit.Icon("props/chest", BoxSize);
        // Starts inactive: until the burst, the closed picture stands in the same place and at the
        // same size.
        Node opened = Container("chest", out Node lid).Inactive();
        Node chest = Kit.Box(BoxSize, BoxSize, closed, opened).Named("Chest").At(0, BoxY);
        var panel = new ChestRewardPanel
        {
            chestIcon = closed,
            animatorHandler = Bursting(chest, lid, "Explosion", "ShowButtons"),
            pool = Widgets.RewardList(200, columns: 4),
            explosionFb = Celebration("chest"),
        };
        // Extends the timeline that Bursting made, so it must come after the panel's initializer.
        // The swap falls at 0.9, when the lid starts to move, so the open chest first appears with
        // its lid still on.
        panel.animatorHandler.Animator[Appear].Event(BurstTime, () => (closed.Node.Active, opened.Active) = (false, true));
        return Reveal(panel, "Chest", chest, panel.pool, Kit.Button("Claim", Tone.Green, panel.Close).Pulsing()).InFront(panel.explosionFb);
    }

    private static Sheet Gift()
    {
        Node gift = Kit.Box(BoxSize, BoxSize, Container("gift", out Node lid)).Named("Gift").At(0, BoxY);
        // The returned handler is not needed here, since Bursting has already attached it to the
        // gift. No picture is swapped either: the gift shows body and lid from the start.
        Bursting(gift, lid, "Firework", "ShowButton");
        UIButton claim = Kit.Button("Claim");
        var panel = new GalleryRewardPanel
        {
            giftObj = gift,
            claimBtn = claim.Node,
            pool = Widgets.RewardList(200, columns: 4),
            adBtn = Widgets.PayWithAd("gift_double_reward", "Claim x2", name: "DoubleGift"),
            rewardFB = Celebration("chest"),
            doubleRewardFB = Celebration("reward"),
        };
        return Reveal(panel, "A gift for you", gift, panel.pool, panel.adBtn, claim.OnClick(panel.Close))
            .InFront(panel.rewardFB, panel.doubleRewardFB);
    }

    /// <summary>Lays out a box with its rewards above it, and buttons that wait for the panel's "Open" trigger.</summary>
    private static Sheet Reveal(Panel panel, string title, Node box, IHasNode rewards, params IEnumerable<IHasNode> choices)
    {
        // Pivoted at the top, so the column grows downwards as choices are added. It starts 30
        // below the box, whose lower edge is at -130 - 260 = -390.
        StackLayout buttons = Kit.Column(choices).Gap(20).Pivoted(Anchor.Top).At(0, -420).Inactive().PopsIn();
        // The shelf spans 335 - 185 = 150 to 520, just above the box's upper edge at 130. The
        // rewards shrink to stay inside it.
        Node shelf = Kit.Box(1000, 370, rewards.With(new ShrinkToParent(Vector2.Zero))).At(0, 335);
        Sheet sheet = Stage(panel, Kit.Ribbon(title, Tone.Purple, 900).At(0, 630), box, shelf, buttons)
            .Behind(Kit.Rays(1200, Palette.Gold.WithAlpha(0.5f)).At(0, BoxY), Kit.Glow(800).At(0, BoxY))
            .InFront(Widgets.CurrencyBar(plus: false, EResource.Life, EResource.Coin, EResource.Ticket));

        Animator animator = panel.Node.Get<Animator>();
        // Sets Appear as the entry state and stores the sheet's own opening under it in one step.
        // Stage has to run first, as it makes the sheet.
        animator[animator.Entry = Appear] = sheet.Opening;
        // Activating the column is what reveals the buttons, so they stay hidden until this state
        // is played. The gift uses the chest panel's constant too.
        animator[ChestRewardPanel.Open] = new Timeline().Event(0, () => buttons.Node.Active = true);
        return sheet;
    }

    /// <summary>Darker than a dialog's backdrop, since nothing frames the content.</summary>
    private static Sheet Stage(Panel panel, params IEnumerable<IHasNode?> content) =>
        Kit.Overlay(panel, content).Behind(new Image { Color = Palette.Dim.WithAlpha(0.65f) }.Stretched());

    private static Node Container(string kind, out Node lid)
    {
        // The lid is a node of its own so that it can fly off while the body stays. Both pictures
        // have the same size and therefore line up.
        lid = new Image($"props/{kind}_lid").Sized(BoxSize).Node;
        return new Node(kind, new Image($"props/{kind}_body").Sized(BoxSize), lid);
    }

    /// <summary>The box drops in, rattles and throws off its lid, naming each moment to its panel.</summary>
    private static AnimatorHandler Bursting(Node box, Node lid, string burstEvent, string buttonsEvent)
    {
        // Created before the timeline because the events below call it. The event names are passed
        // in since the chest and the gift use different ones; only "Reward" is common to both.
        var handler = new AnimatorHandler();
        // The box drops until 0.45, rattles until 0.9 and then bursts; "Reward" follows at 1.0 and
        // the buttons' event at 1.3. The rattle is sin(6πt) * t, three swings that grow: at t =
        // 0.75 it reaches 0.75 * 9 = 6.75, and at t = 1 it is back at 0, so the box ends upright.
        Timeline opening = new Timeline()
            .Move(box, new Vector2(0, BoxY + 380), new Vector2(0, BoxY), 0.45f, Ease.OutBounce)
            .Turn(box, 0, 9, 0.45f, t => float.SinPi(6 * t) * t, start: BurstTime - 0.45f)
            .Scale(box, 1, 1.15f, 0.25f, Ease.ThereAndBack, BurstTime)
            .Move(lid, Vector2.Zero, new Vector2(150, 70), 0.35f, Ease.OutBack, BurstTime)
            .Turn(lid, 0, -28, 0.35f, Ease.OutBack, BurstTime)
            .Event(BurstTime, () => handler.OnEvent(burstEvent))
            .Event(BurstTime + 0.1f, () => handler.OnEvent("Reward"))
            .Event(BurstTime + 0.4f, () => handler.OnEvent(buttonsEvent));
        Timeline closing = new Timeline().Scale(box, 1, 0.4f, 0.15f, Ease.InBack);
        return box.With(new Animator { RealTime = true, Entry = Appear, [Appear] = opening, [Panel.CloseTrigger] = closing }).Add(handler);
    }

    private static Feedback Celebration(string sound)
    {
        // Made not to play on show, because the feedback's timeline starts it together with the
        // sound. The feedback is added to the confetti's node, so laying the returned feedback in
        // front of a sheet brings the particles along.
        Particles confetti = Kit.Confetti(playOnShow: false).At(0, BoxY);
        var steps = new Timeline().Event(0, confetti.Play).Event(0, () => Play(sound));
        return confetti.Node.Add(new Feedback(steps) { RealTime = true });
    }

    private static void Play(string sound) => Sfx.Play(AudioClip.Named(sound));
}
