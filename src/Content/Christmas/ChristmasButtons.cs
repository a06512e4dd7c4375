using UIHandler;

namespace Content;

/// <summary>The ways into the Christmas event: on the home screen, and on the main mode's win panel.</summary>
public static class ChristmasButtons
{
    private static ConfigValue UnlockLevel => new("ChristmasUnlockLevel");

    /// <summary>
    /// The home screen's one way in. The pass button opens the map at any time and carries the event's countdown; once the
    /// story has been opened the home button, which follows the mode's packs, lies over its face, so the event takes one
    /// place on the rail however far the player has come.
    /// </summary>
    public static IHasNode Home(string location) => Pass(location).Holding(Hero(location));

    /// <summary>Opens the map for a player who has not opened the story yet, and carries the event's countdown.</summary>
    public static ChristmasPassButton Pass(string location)
    {
        Label left = Kit.Text(size: 34).Named("EventTimeLeft");
        var countdown = new EventTimeLeftView { timeText = left, eventName = "Christmas", closesEarly = () => ChristmasEvent.CloseDate };
        var button = new ChristmasPassButton { localtion = location, LevelUnlock = UnlockLevel, timeLeftView = countdown };
        return Widgets.Feature(button, $"{ChristmasLook.Art}gift", "Christmas", Tone.Red).Named("ChristmasEvent")
            .Holding(HomeRails.Countdown(left).Named("EventCountdown").With(countdown).Inactive());
    }

    /// <summary>Follows the mode's packs once the story has been opened.</summary>
    public static ChristmasHeroButton Hero(string location) =>
        Widgets.Feature(new ChristmasHeroButton { localtion = location }, $"{ChristmasLook.Art}tree", "Christmas", Tone.Red)
            .Named("ChristmasHero");

    /// <summary>On the main win panel: how far away the event is, and the way in once the player is there.</summary>
    public static IHasNode State()
    {
        Label progress = Kit.Text(size: 34, width: 220);
        // The padlock hangs on the tree itself, and under the count two lines say what it counts and what it opens; they go
        // once the way is open.
        Node locked = new Node("Locked",
            Kit.Icon("lock", 56).At(54, 16).Named("Padlock"),
            Kit.Text("to unlock\nChristmas", 30).Named("ToUnlock").At(Anchor.Bottom, 0, 44)).Stretched();
        Node glow = Kit.Glow(260).Node;
        var button = new ChristmasHeroStateButton
        {
            unlockLevelText = progress,
            lockObj = locked,
            localtion = nameof(EndGamePanel),
            LevelUnlock = UnlockLevel,
        };
        return Kit.Tappable(Kit.Box(210, 300,
                glow.At(0, 55), new Image($"{ChristmasLook.Art}tree").Sized(150).At(0, 85),
                Kit.Pill("gift", progress, width: 210).At(Anchor.Bottom, 0, 120), locked), button.Select)
            .Named("ChristmasState")
            .With(button, new ObjectStateHandler { objs = [null, glow] });
    }
}
