/*
 * Builds the smart race's interface and its rule handler. Register puts the invitation, the banner
 * and the standings in the catalogue as factories, while the event's registration calls Handler
 * and Button. The builders create components, attach them to nodes and connect clicks to the
 * panel's methods. Places sets how many prize rows, rank cards and reward keys there are, and
 * Columns must supply a position for each rank.
 */
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The smart race: its handler and settings, the home button, the invitation, the banner and the standings.</summary>
public static class SmartRaceScreens
{
    /// <summary>The countries that the opponents come from, with a flag each; the player's own is unknown.</summary>
    public static readonly string[] Flags = ["us", "gb", "fr", "de", "it", "es", "jp", "br", "vn", "se", "unknown"];

    /// <summary>
    /// Applied to the lanes, the rungs and the x of the rank cards alike, so that cards and track
    /// stay in proportion when it changes.
    /// </summary>
    private const float TrackScale = 1.2f;
    private const float TrackHeight = 430;
    /// <summary>
    /// Indexed by rank from 0: the first in the centre, the second to its left, the third to its
    /// right, the last two outside them. Standings multiplies by TrackScale, so the second card
    /// sits at -124 * 1.2 = -148.8. An array shorter than Places would make that lookup fail.
    /// </summary>
    private static readonly float[] Columns = [0, -124, 124, -246, 246];
    private static readonly string[] Places = ["1st", "2nd", "3rd", "4th", "5th"];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.SmartRaceStartPanel, Invitation);
        catalogue.Add(Key.SmartRaceStartBanner, Banner);
        catalogue.Add(Key.SmartRaceProgressPanel, Standings);
        foreach (string flag in Flags)
        {
            // The loop variable is new on each pass, so each factory keeps its own flag: the one
            // stored under Flags/us.png loads flags/us.
            catalogue.AddAsset($"Flags/{flag}.png", () => Sprite.Named($"flags/{flag}"));
        }
    }

    /// <summary>The rules in the main scene, with the settings that tune them.</summary>
    public static RaceHandler Handler() => new()
    {
        levelUnlock = new ConfigValue("RaceLevelUnlock"),
        winRequire = new ConfigValue("SmartRace_WinRequire"),
        raceTimeLimit = new ConfigValue("SmartRace_TimeLimit"),
        startWaitingTime = new ConfigValue("SmartRace_StartWaitingTime"),
        disposeTime = new ConfigValue("SmartRace_DisposeTime"),
        showInvitationCount = new ConfigValue("SmartRace_ShowInvitationCount"),
        smartRaceEnable = new ConfigValue("SmartRace_Enable"),
    };

    /// <summary>The home screen's button, seen while a race is scheduled, running or waiting to be claimed.</summary>
    public static SmartRaceButton Button()
    {
        var waiting = new SmartRaceWaitingTimeView { text = Kit.Text("--:--", 34) };
        var running = new SmartRaceTimeView { text = Kit.Text("--:--", 34) };
        Node lockMark = Kit.Icon("lock", 64).At(Anchor.TopRight, -14, -14).Node;
        Node claim = Kit.Badge("!").Named("Unclaimed").Node;
        // Positions in objs matter: the null keeps index 1 empty, so that the running time stays
        // at 2, the waiting time at 3 and the claim mark at 4. Inserting or removing an entry
        // shifts those after it.
        var looks = new ObjectStateHandler
        {
            objs =
            [
                lockMark,
                null,
                // Each time hangs under the caption, where the rail keeps room for it, so that it lies on no button below.
                HomeRails.Countdown(running.text).Named("RaceTime").With(running).Node,
                HomeRails.Countdown(waiting.text, "lock").Named("RaceWait").With(waiting).Node,
                claim,
            ],
        };
        SmartRaceButton button = Widgets.Feature(new SmartRaceButton { localtion = "Home", deactiveWhenRaceLock = true, looks = looks }, "smart_race", "Race", Tone.Teal)
            .Named("SmartRace");
        // The holder node gets the same array as the state handler, so a mark added to objs also
        // lands in the tree.
        return button.Holding(new Node("Looks").Stretched().With(looks).Holding(looks.objs));
    }

    private static Sheet Invitation()
    {
        var waiting = new SmartRaceWaitingTimeView { text = Kit.Text("--:--", 44) };
        UIButton locked = Kit.Button("Join", Tone.Grey).Named("JoinLocked");
        UIButton join = Kit.Button("Join", Tone.Green).Named("Join").Pulsing();
        // The countdown and the grey button share one column, so that they appear and vanish
        // together as a single state.
        Node soon = Kit.Column(Kit.Pill(Kit.Icon("clock", 56), waiting.text, width: 300).Named("StartsIn").With(waiting), locked).Gap(12).Node;
        // Index 0 is the countdown with the locked button, index 1 the live Join. Both lie in the
        // same box of the dialog.
        var buttons = new ObjectStateHandler { objs = [soon, join.Node] };
        var panel = new SmartRaceStartPanel { buttons = buttons };
        // Clicks are connected last, because the handlers are methods of the panel, and the panel
        // is itself built from these buttons.
        locked.onClick = panel.SelectLock;
        join.onClick = panel.Join;
        return Kit.Dialog(panel, "Smart Race", panel.Close,
                Kit.Box(Kit.ContentWidth, 210, Kit.Rays(420, Palette.Gold.WithAlpha(0.35f)), Kit.Icon("smart_race", 200).Floating(6)),
                Kit.Body("Race four players through 10 levels. The faster you win them, the better your prize!"),
                Preview(),
                Kit.Box(480, 240, soon, join).With(buttons))
            .Toned(Tone.Teal, Tone.Blue);
    }

    /// <summary>Each rank with its prize.</summary>
    private static Node Preview()
    {
        var slots = new RaceRankRewardSlot[Places.Length];
        var rows = new List<IHasNode>();
        for (int i = 0; i < Places.Length; i++)
        {
            slots[i] = new RaceRankRewardSlot { rewardPool = Widgets.RewardRow(60, prefix: "") };
            rows.Add(Kit.Card(i == 0 ? Tone.Yellow : Tone.Cream, Kit.ContentWidth, 84,
                    Kit.Heading(Places[i], 40).At(Anchor.Left, 80, 0),
                    slots[i].rewardPool.At(90, 0))
                .With(slots[i]));
        }

        // Rewards and slots pair up by index. Ranks run from 1 and slots from 0, so RaceRewards_1
        // belongs to slots[0] and RaceRewards_5 to slots[4].
        var view = new RaceRankRewardView { rewards = [.. Enumerable.Range(1, Places.Length).Select(RankRewards)], slots = slots };
        return Kit.Column(rows).Gap(8).Named("Prizes").With(view).Node;
    }

    /// <summary>
    /// Rank counts from 1, so a caller with a zero-based index adds one first. The invitation and
    /// the standings both go through here and so read the same prize keys.
    /// </summary>
    private static ConfigValue RankRewards(int rank) => new($"RaceRewards_{rank}");

    private static Sheet Banner()
    {
        var panel = new SmartRaceStartBanner();
        // The icon pops in first and the ribbon follows with a delay of 0.1.
        return Kit.Overlay(panel,
                Kit.Rays(1300, Palette.Gold.WithAlpha(0.45f)),
                Kit.Icon("smart_race", 360).At(0, 140).PopsIn(),
                Kit.Ribbon("The race is on!", Tone.Teal, 900).At(0, -150).PopsIn(0.1f))
            .Behind(new Image { Color = Palette.Dim.WithAlpha(0.6f) }.Stretched());
    }

    private static Sheet Standings()
    {
        // Collected into an array so that Rank runs once per place. The panel and the row of cards
        // below then share the same views; a lazy query would build a second set for the row.
        SmartRaceRankView[] ranks = [.. Enumerable.Range(0, Places.Length).Select(Rank)];
        var running = new SmartRaceTimeView { text = Kit.Text("--:--", 48) };
        UIButton claim = Kit.Button("Claim", Tone.Green).Named("ClaimRace").Pulsing();
        // The panel and the click below need the plain UIButton, so it is taken from the node of
        // the ad widget.
        UIButton bonus = Widgets.PayWithAd(AdPlacementKey.SmartRaceBonusReward, "Bonus", name: "RaceBonus").Node.Get<UIButton>();
        Label rankText = Kit.Body(size: 44);
        UIButton play = Kit.Button("Play", Tone.Green, icon: "play").Named("RacePlay");
        Node whileRunning = Kit.Column(
            Kit.Pill(Kit.Icon("clock", 56), running.text, width: 320).Named("RaceTimeLeft").With(running), play).Gap(16).Node;
        Node result = Kit.Column(rankText, claim, bonus).Gap(16).Node;
        // In the button states, index 0 is null and shows neither group, 1 is the countdown with
        // Play, and 2 is the result text with both claim buttons.
        var panel = new SmartRaceProgressPanel
        {
            rankViews = ranks,
            buttons = new ObjectStateHandler { objs = [null, whileRunning, result] },
            rankText = rankText,
            raceFinishFB = Kit.Confetti(playOnShow: false),
            bonusReward = new ConfigValue("SmartRace_BonusReward"),
            claimBonusBtn = bonus,
            claimBtn = claim,
        };
        play.onClick = panel.Continue;
        claim.onClick = panel.Claim;
        bonus.onClick = panel.ClaimBonusReward;
        // The confetti lies in front of the dialog but was made with playOnShow off, so opening
        // the standings does not set it off.
        return Kit.Dialog(panel, "Smart Race", panel.Close,
                Track(),
                Kit.Box(Kit.ContentWidth, 200, ranks.Select((rank, i) => rank.Node.At(Columns[i] * TrackScale, 0))),
                new Node("Buttons").Sized(Kit.ContentWidth, 440).With(panel.buttons).Holding(whileRunning, result))
            .Toned(Tone.Teal, Tone.Blue)
            .InFront(panel.raceFinishFB);
    }

    /// <summary>Five columns of ten rungs; each racer climbs their own, the leader in the middle.</summary>
    private static Node Track()
    {
        // The pool sits on the lanes node and makes its racers with Racer. The progress view is
        // attached to the same node and is given that pool.
        Node lanes = new Node("Lanes").Sized(500, TrackHeight);
        var view = new SmartRaceProgressView { pool = lanes.Add(new PoolHandler(Racer)) };
        // Eleven lines bound ten steps. For i = 0 the line lies at 0 - 215 - 30 = -245 and for i =
        // 10 at 430 - 215 - 30 = 185, so they are 43 apart before scaling. The last is thicker and
        // brighter, to mark the finish below the trophy.
        Node rungs = new Node("Rungs").Holding(Enumerable.Range(0, 11).Select(i =>
            new Image { Color = Color.White.WithAlpha(i == 10 ? 0.6f : 0.18f) }.Sized(480, i == 10 ? 8 : 4).At(0, (TrackHeight * i / 10) - (TrackHeight / 2) - 30)));
        return Kit.Card(Tone.Navy, Kit.ContentWidth, 640,
                rungs.Scaled(TrackScale).At(0, 10),
                Kit.Icon("trophy", 76).At(0, 290),
                lanes.Scaled(TrackScale).At(0, -10).With(view))
            .Named("Track").Node;
    }

    private static SmartRaceRacerSlotVertical Racer()
    {
        var slot = new SmartRaceRacerSlotVertical
        {
            flagImg = new Image().Sized(70, 46),
            racerNameText = Kit.Text(size: 24, width: 112).Verbatim(),
            levelText = Kit.Text(size: 24),
            levelObj = new Node("Level"),
        };
        // Index 0 has no disc, 1 is the plain one and 2 the gold one. Both discs share one spot
        // with the flag, so only one should be active at a time.
        var looks = new ObjectStateHandler
        {
            objs = [null, Skin.Round.Image().Colored(Color.Hex(0x5263c8)).Sized(86).Node, Skin.Round.Image().Colored(Palette.Gold).Sized(86).Node],
        };
        // Added after the slot is built, because the badge wraps the slot's own levelText. Inside
        // levelObj, badge and number can be shown or hidden as one.
        slot.levelObj.Holding(Kit.Badge(slot.levelText, Tone.Red, 40)).At(36, 30);
        return slot.Named("Racer").Sized(112, 100).At(Anchor.Bottom, 0, 0).With(looks).Holding(
            new Node("Look").Holding(looks.objs).At(0, 20),
            slot.flagImg.At(0, 20),
            slot.racerNameText.At(0, -34),
            slot.levelObj);
    }

    private static SmartRaceRankView Rank(int index)
    {
        // The finish tag starts inactive. The card is 196 high, so its top edge is at 98 and the
        // tag at 104 straddles it.
        var view = new SmartRaceRankView
        {
            rewardPoolHandler = Widgets.RewardsIn(Kit.Column().Gap(2), () => Widgets.RewardChip(40, "")),
            finishBanner = Kit.Tag("Done", Tone.Green).At(0, 104).Inactive().Node,
        };
        // Wraps the rank view's own pool, so that the prize view and the rank view work on the
        // same column of rewards.
        var preview = new RaceRankRewardSlot { rewardPool = view.rewardPoolHandler };
        // The chain ends in a node but Standings needs the component, so the rank view is fetched
        // back from the node it was just attached to. Index 0 gives the yellow card Rank1 with the
        // key RaceRewards_1.
        return Kit.Card(index == 0 ? Tone.Yellow : Tone.Cream, 142, 196,
                Kit.Heading(Places[index], 36).At(0, 50),
                view.rewardPoolHandler.Pivoted(Anchor.Top).At(0, 30),
                view.finishBanner)
            .Named($"Rank{index + 1}")
            .With(view, preview, new RaceRankRewardView { rewards = [RankRewards(index + 1)], slots = [preview] })
            .Node.Get<SmartRaceRankView>();
    }
}
