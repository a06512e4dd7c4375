using Content;

namespace Dev;

/// <summary>
/// A player who is by turns skilful, aimless and unlucky. It looks at the game, but acts only through script lines, so that
/// <c>play</c> can repeat whatever it finds.
/// </summary>
public sealed class Monkey
{
    private const int FramesBetweenGlances = 20;

    private readonly GameDriver game;
    private readonly ScriptRunner runner;
    private readonly Dice dice;
    private readonly Fingers fingers;
    private readonly Circumstances circumstances;
    private readonly (Action Act, double Weight)[] moods;
    private readonly List<string> script = [];
    private readonly HashSet<string> panels = [];
    private readonly HashSet<EGameMode> modes = [];
    private int wins;

    private Monkey(GameDriver game, int seed)
    {
        this.game = game;
        runner = new ScriptRunner(game, TextWriter.Null);
        dice = new Dice(seed);
        (fingers, circumstances) = (new Fingers(dice), new Circumstances(dice));

        // Each monkey has a temper of its own: one mostly wins levels, the next hardly leaves the shop.
        (Action Act, double Weight)[] usual =
            [(Advance, 8), (Fiddle, 6), (Dawdle, 0.5), (GoHome, 0.7), (Suffer, 2), (Escape, 1), (Splurge, 0.8)];
        moods = [.. usual.Select(mood => (mood.Act, mood.Weight * dice.Between(0.2, 1.8)))];
        game.FrameEnded += Glance;
        game.Always(() => Messenger.AddListener<LevelSession, bool, ELoseReason>(
            EventKey.OnGameFinished, (_, isWon, _) => wins += isWon ? 1 : 0, permanent: true));
    }

    /// <summary>The ways from home into the side modes, besides the main level; the events' come from their registrations.</summary>
    private static readonly MonkeyTap[] OwnWays =
    [
        new(MonkeyAim.Way, 10, "Challenge"), new(MonkeyAim.Way, 10, "Challenge"), new(MonkeyAim.Way, 10, "Challenge"),
        new(MonkeyAim.Way, 50, "Daily"), new(MonkeyAim.Way, 80, "Adventure"),
    ];

    /// <summary>The ways from home to what is sold, the offers that come back after a kill most of all.</summary>
    private static readonly MonkeyTap[] OwnShops =
    [
        new(MonkeyAim.Shop, 10, "ChainOffer"), new(MonkeyAim.Shop, 10, "ChainOffer"), new(MonkeyAim.Shop, 50, "Shop"),
        new(MonkeyAim.Shop, 60, "HomeSale"),
    ];

    /// <summary>Every way from home that the monkey takes, in the order that its dice draw from.</summary>
    public static IReadOnlyList<string> SideWays { get; } = Taps(OwnWays, MonkeyAim.Way);

    /// <summary>Every way from home to what is sold, in the order that its dice draw from.</summary>
    public static IReadOnlyList<string> Shops { get; } = Taps(OwnShops, MonkeyAim.Shop);

    /// <summary>Moments after the store's answer: before the goods come, just as they come, and after.</summary>
    private static readonly double[] SecondsBeforeKill = [0, 0.2, 1.2, 1.5, 1.6, 3];

    /// <summary>Its own taps and the events', by their places; the order is what the dice draw from.</summary>
    private static string[] Taps(IEnumerable<MonkeyTap> own, MonkeyAim aim) =>
    [
        .. own.Concat(GameEvents.All.SelectMany(description => description.MonkeyTaps))
            .Where(tap => tap.Aim == aim).OrderBy(tap => tap.Place).Select(tap => tap.Button),
    ];

    private double Minutes => game.Frames / (60.0 * Device.RefreshRate);

    /// <summary>Plays until the time is up or something is found.</summary>
    /// <param name="first">A check of its own, run on the shipped start before the monkey's first move.</param>
    /// <param name="keepSave">Plays on with the save that <paramref name="first"/> arranged, rather than a player of its own.</param>
    public static Outing Play(DriverOptions options, double minutes, Action<GameDriver>? first = null, bool keepSave = false)
    {
        using var game = new GameDriver(options);
        var monkey = new Monkey(game, options.Seed);
        string? finding = null;
        try
        {
            first?.Invoke(game);
            monkey.Roam(minutes, keepSave);
        }
        catch (Exception failure)
        {
            finding = failure is DriverException ? failure.Message : failure.ToString();
        }
        return new Outing(options.Seed, monkey.script, finding, monkey.panels, monkey.modes, monkey.Minutes, monkey.wins);
    }

    private void Roam(double minutes, bool keepSave)
    {
        Do(circumstances.Surroundings());
        if (!keepSave)
        {
            Do(circumstances.Save(DatabaseService.Default.GetLevelData(EGameMode.Normal).Total, game.Balance));
        }
        Do(circumstances.PackEnds());
        Do(circumstances.ComingBack(Device.LocalNow));
        Do("audit");
        while (Minutes < minutes)
        {
            dice.Weighted(moods, mood => mood.Weight).Act();
        }
        Escape();
        Do("restart");
        Escape();
    }

    private void Do(params IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            script.Add(line);
            runner.RunLine(line);
        }
    }

    private void Glance()
    {
        if (game.Frames % FramesBetweenGlances == 0)
        {
            panels.UnionWith(Sight.OpenPanels().Select(panel => panel.Node.Name));
            if (Situation.IsInRound)
            {
                // The race's gift level is a one-shot level played in the main mode's flow.
                modes.Add(LavaRaceHandler.IsPlayingSpecialLevel ? EGameMode.OneShot : Controller.Playing!.Session.GameMode);
            }
        }
    }

    /// <summary>Does what a player who wants to win would do next.</summary>
    private void Advance()
    {
        if (Situation.IsPlaying)
        {
            // Now and then the round, whatever its mode, is lost to the countdown.
            if (dice.Chance(0.06))
            {
                Dawdle();
            }
            else
            {
                Solve();
            }
        }
        else if (Situation.IsAtHome)
        {
            if (!(dice.Chance(0.4) && TapIfThere(dice.OneOf(SideWays))))
            {
                TapIfThere("Play");
            }
        }
        else if (Scene.Find<ChallengeModePanel>() is not null && ChooseMode())
        {
            // A side mode whose rounds the tools can play.
        }
        else if (!TapIfThere("Random", "Replay", "Next", "Claim"))
        {
            Escape();
        }
    }

    /// <summary>Scrolls the list of modes now and then, and starts one of those in view.</summary>
    private bool ChooseMode()
    {
        if (dice.Chance(0.5))
        {
            Do(dice.Chance(0.7) ? "drag 540 1500 540 700 540 400" : "drag 540 500 540 1300 540 1600", "wait 0.5");
        }
        string[] modes = [.. Sight.Tappables().Select(node => node.Name).Where(name => ModeLevels.All.Any(mode => name == $"Play{mode.Mode}"))];
        return modes is [_, ..] && TapIfThere(dice.OneOf(modes));
    }

    // The moments after the last move are those in which a round ends under whatever else is going on.
    private void Solve()
    {
        if (dice.Chance(0.12))
        {
            Do(fingers.Blunder());
            return;
        }
        bool closesPack = ClosesPack();
        Do(dice.Chance(0.7) ? "attempt" : $"attempt {dice.Between(1, 8)}");
        if (closesPack && dice.Chance(0.5))
        {
            // The save of a win that closes a pack, and what it moves on, must all reach the disk together.
            Do($"wait {dice.OneOf(0, 0, 0.02, 0.1, 0.5, 2):0.##}", "kill");
        }
        else if (game.IsStuck)
        {
            TapIfThere(dice.OneOf("Restart", "ReplayRound", "Hammer", "Unscrew", "Undo", "Drill", "SkipLevel"));
            Fiddle();
        }
        else if (dice.Chance(0.5))
        {
            Pause(dice.OneOf(1, 1, 8));
            Meddle();
        }
        else
        {
            Do("wait 2");
        }
    }

    /// <summary>The round in play is the last level of a challenge mode's pack.</summary>
    private static bool ClosesPack() =>
        Controller.Playing is { Session: { isRandomLevel: false, GameMode: var mode } session } && mode.IsChallenge
        && ChallengeModeProgressHandler.GetProgressNow(mode) is { levelPerTier: > 0 } progress
        && (session.Level + 1) % progress.levelPerTier == 0;

    /// <summary>Buys whatever is on offer in view, and now and then kills the game around the moment the goods come.</summary>
    private void Splurge()
    {
        if (Situation.IsAtHome && TapIfThere(dice.OneOf(Shops)))
        {
            Do("wait 1.5");
        }
        List<Node> offers = [.. Sight.Tappables().Where(IsBuyButton)];
        if (offers is [])
        {
            Advance();
            return;
        }
        Do(Fingers.TapOn(dice.OneOf(offers)), "wait 2.5");
        if (Scene.Find<Content.SimulatedStorePanel>() is not { } store
            || Sight.Tappables().FirstOrDefault(node => node.Name == "Buy" && node.IsWithin(store.Node)) is not { } buy)
        {
            return;
        }
        Do(Fingers.TapOn(buy));
        Do(dice.Chance(0.6) ? [$"wait {dice.OneOf(SecondsBeforeKill):0.##}", "kill"] : ["wait 3"]);
    }

    // The chain's free steps stand before its paid ones.
    private static bool IsBuyButton(Node node) =>
        node.FindAbove<Content.SimulatedStorePanel>() is null
        && (node.Name == "Buy" || (node.Name == "Claim" && node.FindAbove<ChainOfferPanel>() is not null) || node.Find<IAP.PurchaseButton>() is { productId: not "" } || node.FindAbove<IAP.PurchaseButton>() is { productId: not "" });

    private void Fiddle()
    {
        for (int left = dice.Between(1, 25); left > 0; left--)
        {
            Do(fingers.Fiddle());
            if (dice.Chance(0.4))
            {
                // The long pause sees a rewarded advertisement out.
                Pause(Scene.Find<Content.SimulatedAdPanel>() is null ? 1 : 12);
            }
            if (dice.Chance(0.02))
            {
                Suffer();
            }
        }
    }

    /// <summary>Lets the countdown all but run out.</summary>
    private void Dawdle()
    {
        if (Situation.IsPlaying && Controller.Playing?.LevelTimer is { active: true, Time: var left })
        {
            Do($"wait {Math.Max(0, left + dice.Between(-1.0, 2.5)):0.00}");
            Meddle();
        }
    }

    private void GoHome()
    {
        Escape();
        if (TapIfThere("Pause") && TapIfThere("Home"))
        {
            TapIfThere("Home");
            Escape();
            Fiddle();
        }
    }

    private void Meddle()
    {
        Do(dice.Chance(0.8) ? fingers.Snatch() : [dice.Chance(0.6) ? circumstances.Relaunch() : circumstances.Minimising()]);
        Pause(2);
        Fiddle();
    }

    private void Suffer() => Do(dice.Between(0, 99) switch
    {
        < 30 => [circumstances.Relaunch()],
        < 60 => [circumstances.Minimising()],
        < 98 => [circumstances.ServiceChange()],
        _ => Circumstances.OutdatedVersion(),
    });

    // The game means to bar a player who has gone offline, so that is no dead end.
    private void Escape() => Do(Platform.StandIns.Current.IsOnline ? ["escape"] : ["service network ok", "escape"]);

    private void Pause(double longest) => Do($"wait {dice.Between(0, longest):0.00}");

    private bool TapIfThere(params string[] names)
    {
        Node? button = Sight.Tappables().FirstOrDefault(node => names.Contains(node.Name));
        Do(button is null ? [] : [Fingers.TapOn(button), "wait 0.5"]);
        return button is not null;
    }
}
