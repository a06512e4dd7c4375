namespace Dev;

/// <summary>
/// A player at a late level with every feature switched on, save the setting under trial, who goes where each feature reads
/// its settings: joins the lava race and climbs its first stone, starts the level after that win so that the day's flash sale
/// comes, and wins the first Christmas level. It is audited from the start, so that a count on the race's board is judged as
/// soon as it shows.
/// </summary>
internal sealed class LatePlayer(GameDriver game)
{
    /// <summary>Past every unlock (the hot deal, the season, the races, the side modes and the holiday chapters), of one quick board.</summary>
    public const int Level = 72;

    /// <summary>Longer than the slowest panel takes to open, with the lessons that come with it.</summary>
    private const double SecondsToGetThere = 60;

    /// <summary>The lava race's lessons, and the ways on of the panels that lead from home to its board.</summary>
    private static readonly string[] RaceWaysOn = ["Start", "Let's Go", "TapToContinue", "Lesson0", "Lesson1", "Next", "Got it"];

    /// <summary>So that the day's deals come within a trial's minute.</summary>
    private static readonly Dictionary<string, string> SoonerDeals = new()
    {
        ["HotDeal_CreateTriggerCount"] = "1",
        ["HomeSale_CoolDown"] = "0",
        ["FlashSale_TriggerWinCount"] = "1",
    };

    public void Play(string key, IEnumerable<string> keys)
    {
        foreach (string feature in keys.Where(name => name.EndsWith("Enable") && name != key))
        {
            game.Configure(feature, "true");
        }
        foreach ((string name, string value) in SoonerDeals.Where(setting => setting.Key != key))
        {
            game.Configure(name, value);
        }
        game.SetLevel(EGameMode.Normal, Level);
        game.Restart();
        game.Audit();

        // A value that the rules pass over leaves the shipped one in force, and the way on would only play the shipped game.
        if (!IsInForce(key))
        {
            return;
        }
        if (GoHome())
        {
            JoinLavaRace();
            WinAndGoOn();
        }
        game.Restart();
        if (GoHome())
        {
            WinChristmasLevel();
        }
    }

    /// <summary>
    /// The race's board counts the steps climbed and the racers left, before the first level and after it. The race opens, and
    /// its button shows, a moment after the home screen has come, and what pops up there first is closed.
    /// </summary>
    private void JoinLavaRace()
    {
        if (LavaRaceHandler.IsLavaRaceValid())
        {
            TapThrough(() => CanTap("PlayRace"), "the lava race's board", [.. RaceWaysOn, "LavaRace", "Close"]);
            game.Tap("PlayRace");
        }
    }

    /// <summary>A win, from the race's board or from home, and the level after it, which brings the day's flash sale.</summary>
    private void WinAndGoOn()
    {
        game.GoOnUntil(() => Situation.IsPlaying, "a level");
        WinLevel();
        game.GoOnUntil(() => Situation.IsInRound, "the level after a win");
    }

    /// <summary>Plays the level under way, every round of it, to its win, and waits for what the win brings.</summary>
    private void WinLevel()
    {
        var level = (ChallengeGameController)Controller.Playing!;
        for (int round = level.Session.SubLevel; round < level.TotalRounds; round++)
        {
            game.Solve();
        }
        game.Until(() => Controller.Playing is not { isFinished: false }, seconds: SecondsToGetThere, "the end of a won level");
        game.Wait(3);
    }

    /// <summary>
    /// Its win panel shows the chapter's gift track, which the Christmas rewards setting lays out. The way in is the event's
    /// home button, through the story, and what pops up at home first is closed.
    /// </summary>
    private void WinChristmasLevel()
    {
        if (ChristmasEvent.IsOpen && GlobalProperty.CurrentMainLevel >= new ConfigValue("ChristmasUnlockLevel").GetInt())
        {
            TapThrough(() => game.Shows<ChristmasHeroPanel>() && CanTap("ChristmasStage1"), "the Christmas chapters",
                "Next", "TapToContinue", "ChristmasEvent", "ChristmasHero", "Close");
            game.Tap("ChristmasStage1");
            game.GoOnUntil(() => Situation.IsPlaying, "the first Christmas level");
            WinLevel();
        }
    }

    /// <summary>The game reads the value under trial, rather than the shipped one that its rules fall back on.</summary>
    private bool IsInForce(string key)
    {
        game.Until(() => Situation.IsSaveLoaded && ServiceHandler.GetService<RemoteConfigService>() is { isReady: true }, what: "the remote settings");
        return new ConfigValue(key).GetString() != DatabaseService.Default.ConfigTable.Get(key)?.value;
    }

    /// <summary>Through whatever greets a returning player, to the home screen.</summary>
    private bool GoHome()
    {
        game.Escape();
        return Situation.IsAtHome;
    }

    /// <summary>Taps the first of these ways on that can be tapped, again and again, until the condition holds.</summary>
    private void TapThrough(Func<bool> condition, string what, params string[] waysOn)
    {
        for (double end = game.Seconds + SecondsToGetThere; !game.RunUntil(condition, 0.5);)
        {
            if (game.Seconds > end)
            {
                throw new DriverException($"Found no way to {what}.\n{game.Look()}");
            }
            List<Node> tappable = [.. Sight.Tappables()];
            if (waysOn.Select(name => tappable.Find(node => node.Name == name)).FirstOrDefault(node => node is not null) is { } button)
            {
                game.TapAt(Sight.ScreenPoint(button), framesAfter: 1);
            }
        }
    }

    private static bool CanTap(string name) => Sight.Tappables().Any(node => node.Name == name);
}
