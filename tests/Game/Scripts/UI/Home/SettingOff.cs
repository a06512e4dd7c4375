namespace Tests;

/// <summary>A player who plays the next main level just as a home load brings its pop-ups.</summary>
internal static class SettingOff
{
    /// <summary>When the player sets off, counted from the home load's announcement.</summary>
    public static TheoryData<string> Moments => ["before", "waiting", "showing"];

    /// <summary>
    /// Plays the next main level from the home screen that has just come. "before" taps Play before the home load is
    /// announced; "waiting" presses it a few frames after, when the pop-ups of the load have begun to wait for their turn (a
    /// finger takes longer than that from touch to click); "showing" taps it on the announcement, so that it lands as the
    /// first pop-up comes on screen.
    /// </summary>
    public static void SetOff(this TestGame game, string moment)
    {
        bool announced = false;
        Messenger.AddListener<int>(EventKey.OnHomeLoaded, _ => announced = true);
        switch (moment)
        {
            case "before":
                game.Tap("Play");
                Assert.False(announced);
                break;
            case "waiting":
                game.Until(() => announced, seconds: 5, "the home load");
                game.Step(3);
                game.Find<HomePanel>()!.Play();
                break;
            default:
                game.Until(() => announced, seconds: 5, "the home load");
                game.Tap("Play");
                break;
        }

        game.UntilPlaying();
    }

    /// <summary>Leaves the level through the pause panel, which costs a life.</summary>
    public static void LeaveForHome(this TestGame game)
    {
        game.Tap("Pause");
        game.Tap("Home");
        game.Tap("Leave");
        game.Until<HomePanel>(seconds: 10);
    }
}
