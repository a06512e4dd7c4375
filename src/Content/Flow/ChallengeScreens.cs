/*
 * Builds the sheets for modes played in packs: the list to pick a mode from, the end panel of a
 * won level, and the panel shown when an area is cleared. Register hands the builders to the
 * catalogue under their keys, and each call builds a new panel with its widgets. The builders only
 * lay out and wire: taps go to methods of the panel or row, which also hold the texts, bars and
 * button sets to fill in. That is why a panel or row is made before the buttons that call it.
 */
using Platform;
using UIHandler;

namespace Content;

/// <summary>The challenge list, a row for each mode played in packs, and the end panel of a won level of such a mode.</summary>
public static class ChallengeScreens
{
    private const float RowWidth = 956;
    private const float RowHeight = 290;
    private const float ButtonWidth = 270;
    private const float RightMargin = 30;

    /// <summary>Where the middle column starts, right of the mode's picture, and how wide it is, up to the button.</summary>
    private const float MiddleLeft = 268;
    /// <summary>
    /// Comes to 956 - 268 - 30 - 270 - 24 = 364. The column therefore ends at 632, 24 short of the
    /// button's left edge at 656. Widen the button or the margin and the column shrinks with it.
    /// </summary>
    private const float MiddleWidth = RowWidth - MiddleLeft - RightMargin - ButtonWidth - 24;
    /// <summary>
    /// Comes to 234: 130 of the column's 364 are kept for the pack's tag and the gap of 10 before
    /// the bar.
    /// </summary>
    private const float BarWidth = MiddleWidth - 130;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.ChallengeModePanel, List);
        catalogue.Add(Key.ChallengeEndGamePanel, EndGame);
        catalogue.Add(Key.ChallengeLevelClearPanel, LevelClear);
    }

    /// <summary>The button on the home screen's bar.</summary>
    public static ChallengeFunctionButton HomeButton() => new()
    {
        localtion = "Home",
        LevelUnlock = new ConfigValue("Challenge_UnlockLevel", "12"),
        VisibleLevel = new ConfigValue("Challenge_VisibleLevel", "1"),
    };

    private static Sheet List()
    {
        // Rows follow the order of ChallengeModes, less the modes whose data keeps them out of the
        // list. The same row objects are the panel's buttons and the column's children, so what
        // the panel changes on a row shows in the list.
        var panel = new ChallengeModePanel
        {
            buttons = [.. GlobalProperty.ChallengeModes.Where(mode => GameModeData.Of(mode).inChallengeList).Select(Row)],
        };
        return Kit.Page(panel, "Challenge", panel.Close,
                Kit.List(Kit.Column(panel.buttons).Gap(28).Padded(new Edges(24, 40, 24, 60))))
            .InHeader(Widgets.Currency(EResource.Coin, plus: false).At(Anchor.Left, 180, 16));
    }

    /// <summary>
    /// Builds one row, inactive until something turns it on. The row component holds the texts, bar
    /// and three button holders that are then placed on the card, so each must be the same object
    /// in both places.
    /// </summary>
    private static ChallengeModeButton Row(EGameMode mode)
    {
        var data = GameModeData.Of(mode);
        Label title = Kit.Heading(size: 60, width: 400);
        // Dark on the cream card of a closed mode, white on the blue card of an open one.
        title.With(new TextStateHandler { lockColor = Palette.Body });
        // The three holders start empty, because their buttons call methods of this row and can
        // only be made once it exists.
        var row = new ChallengeModeButton
        {
            gameMode = mode,
            titleTexts = [title],
            lockText = Kit.Body(size: 34, width: MiddleWidth - 62).Aligned(Anchor.Left),
            tierLockText = Kit.Text(size: 44, width: 220),
            levelText = Kit.Text(size: 52, width: 220),
            tierText = Kit.Text(size: 36, width: 160),
            rewardPool = Widgets.RewardRow(size: 52),
            levelProgress = Kit.BarFill(Tone.Green),
            levelProgressText = Kit.Text(size: 36),
            playBtn = new Node("Play"),
            lockBtn = new Node("Locked"),
            comingSoonBtn = new Node("Soon"),
        };
        // The three buttons have one size and share one place on the card, each in its own holder,
        // so that one can stand in for another. Each calls its own method of the row, and only
        // Play pulses.
        row.playBtn.Holding(Kit.Button(Tone.Green, row.Select, row.levelText).Named($"Play{mode}").Sized(ButtonWidth, 130).Pulsing());
        row.lockBtn.Holding(Kit.Button(Tone.Blue, row.SelectLock, Kit.Icon("lock", 64), row.tierLockText).Named($"Lock{mode}").Sized(ButtonWidth, 130));
        row.comingSoonBtn.Holding(Kit.Button(Tone.Cream, row.SelectComingSoon, Kit.Text("Soon", 50)).Named($"Soon{mode}").Sized(ButtonWidth, 130));

        // Left to right: the mode's picture, then a column of title, lock text and pack progress that ends clear of the button,
        // which holds the right end with the chest's rewards above it. A closed row keeps its pack and count under the lock text.
        Node progress = Kit.Row(Kit.Tag(row.tierText, Tone.Purple), Kit.Bar(row.levelProgress, row.levelProgressText, width: BarWidth, height: 60))
            .Gap(10).Pivoted(Anchor.Left).At(Anchor.Left, MiddleLeft, -66).Named("Progress").Node;
        // The 62 taken from the text's width are the lock icon's 52 and the gap of 10, so icon and
        // text together fill the column's 364.
        Node locked = Kit.Row(Kit.Icon("lock", 52), row.lockText.Sized(MiddleWidth - 62, 86)).Gap(10)
            .Pivoted(Anchor.Left).At(Anchor.Left, MiddleLeft, 10).Named("Closed").Node;
        // The tones are in state order, closed then open, and the state handler's objs below
        // follow the same order: the locked line for the first state, nothing for the second.
        // Change one order and the other must change too. The buttons' centre lies 30 + 270 / 2 =
        // 165 in from the right edge, which leaves the margin of 30 free beside them.
        ImageStateHandler card = Kit.StateCard([Tone.Cream, Tone.Blue], RowWidth, RowHeight,
            Kit.Well(210, 210, new Image { Sprite = data.modeIcon, KeepAspect = true }.Named("ModeIcon").Sized(170)).At(Anchor.Left, 140, 0),
            title.Aligned(Anchor.Left).Sized(MiddleWidth - 30, 76).Pivoted(Anchor.Left).At(Anchor.Left, MiddleLeft, 92),
            locked,
            progress,
            Kit.Row(Kit.Icon("props/gift_body", 56), row.rewardPool).Gap(6).Pivoted(Anchor.Right).At(Anchor.Right, -RightMargin, 92),
            new Node("Buttons", row.playBtn, row.lockBtn, row.comingSoonBtn).At(Anchor.Right, -RightMargin - ButtonWidth / 2, -45));

        // The first state widget of the row drives the rest: the card's tone and what the middle says.
        return new Node(mode.ToString()).Sized(RowWidth, RowHeight)
            .Add(new ObjectStateHandler { objs = [locked, null], withChildren = true }).Node
            .Holding(card).Add(row).Inactive();
    }

    /// <summary>
    /// Builds the end panel around three sets of buttons, of which the panel's state handler picks
    /// by index. Progress bar, reward list and title belong to the view, the chest and the sets to
    /// the panel.
    /// </summary>
    private static Sheet EndGame()
    {
        // One burst for each of three stars. The panel's sounds are made from this array and the
        // banner takes it too, so sounds and bursts stay equal in number.
        var bursts = Enumerable.Range(0, 3).Select(_ => WinScreen.Sparks(count: 14, speed: 620, size: 64)).ToArray();
        Label progressText = Kit.Text(size: 48);
        var view = new EndGameChallengeRewardProgress
        {
            rewardPool = Widgets.RewardList(size: 170, columns: 3, tone: Tone.Blue),
            levelProgress = Kit.BarFill(Tone.Green),
            levelProgressText = progressText,
            titleText = Kit.Heading("Pack progress", size: 50),
        };
        // Body and lid are separate icons over a glow. The panel gets this node as its reward
        // holder, and the stage below places the same one.
        Node holder = new Node("Chest", Kit.Glow(360), Kit.Icon("props/gift_body", 230), Kit.Icon("props/gift_lid", 230)).Sized(260);
        var lockSet = new Node("NoChest");
        var chestSet = new Node("ChestSet");
        var currentSet = new Node("CurrentSet");
        // The order of the sets in buttons is the meaning of its state: 0 for a chest still to
        // come, 1 for a chest with the bonus button, 2 for a claim without it. Keep it in step
        // with the code that sets the state.
        var panel = new ChallengeEndGamePanel
        {
            bannerAnim = new AnimatorHandler(),
            starSFXs = [.. bursts.Select(_ => AudioClip.Named("star"))],
            starPSs = bursts,
            rewardHolder = holder,
            buttons = new ObjectStateHandler { objs = [lockSet, chestSet, currentSet] },
            confetti = Kit.Confetti(playOnShow: false),
            rewardView = view,
            rewardAdBtn = WinScreen.BonusButton(),
            X2Chance = new ConfigValue("EndGameX2Chance", "0.5"),
            claimRewardSFX = AudioClip.Named("reward"),
        };
        // Wired here because the button is made inside the panel's own initializer, where the
        // panel can't be named yet.
        panel.rewardAdBtn.onSelect = panel.ClaimBonusReward;
        var banner = new EndGameChallengeBanner { modeText = Kit.Heading(size: 56, width: 520), modeIcon = new Image { KeepAspect = true }.Named("ModeIcon").Sized(110) };
        // Below a pack's other levels the chest is only what its last level brings: said so, lest it read as won.
        lockSet.Holding(Kit.Column(Kit.Body("Finish the pack to win this chest", size: 40).Named("ChestToCome"),
            Kit.Row(Home(panel), Kit.Button("Next", Tone.Green, panel.Next).Sized(420, 152)).Gap(24)).Gap(20));
        // The only set that holds the bonus button. Claim calls the same Next as the button of the
        // set above, so the panel's own state has to tell them apart.
        chestSet.Holding(Kit.Column(panel.rewardAdBtn,
            Kit.Row(Home(panel), Kit.Button("Claim", Tone.Green, panel.Next).Named("Claim").Sized(420, 152)).Gap(24)).Gap(20));
        currentSet.Holding(Kit.Row(Home(panel), Kit.Button("Claim", Tone.Green, panel.Next).Named("Claim").Sized(420, 152)).Gap(24));

        // The chest stands above the centre and the rewards below it, in one box that also carries
        // the view.
        Node stage = new Node("Reward", holder.At(0, 90), view.rewardPool.At(0, -120)).Sized(Kit.ContentWidth, 380);
        // With no close action, the way out is through the buttons of the sets. The top stays free
        // by StripRoom, where the strip of daily quests drops in, and the bottom by the banner
        // ad's height. OnShowReward runs 0.1 seconds after the panel is shown.
        return Kit.Dialog(panel, "Level Complete", onClose: null,
                Kit.Row(banner.modeIcon, banner.modeText).Gap(16).With(banner),
                view.titleText,
                Kit.Bar(view.levelProgress, progressText, width: 640, height: 72),
                stage.With(view),
                new Node("Choices", lockSet, chestSet, currentSet).Sized(Kit.ContentWidth, 330).With(panel.buttons))
            .Crowned(WinScreen.StarBanner(panel.bannerAnim, bursts))
            .Behind(Kit.Rays(2300, Color.White.WithAlpha(0.2f)).At(0, 420), Kit.Glow(900, Palette.Gold.WithAlpha(0.5f)).At(0, 480))
            .InFront(Widgets.CurrencyBar(false, EResource.Ticket, EResource.Coin), Kit.Confetti(), panel.confetti)
            .Below(WinScreen.StripRoom, floor: IBannerAd.Height)
            .OnShown(panel.OnShowReward, after: 0.1f);

        // Makes a new button at each call, since each of the three sets needs its own.
        static UIButton Home(EndGamePanel panel) => Kit.IconButton("home", Tone.Blue, panel.Home, 142);
    }

    /// <summary>
    /// Has no close action either: Next is the one button that leads on.
    /// </summary>
    private static Sheet LevelClear()
    {
        var panel = new ChallengeLevelClearPanel();
        return Kit.Dialog(panel, "Area Clear!", onClose: null,
                Kit.Showcase(Kit.Icon("check", 260)),
                Kit.Button("Next", Tone.Green, panel.Next).Sized(420, 152).Pulsing())
            .InFront(Kit.Confetti());
    }
}
