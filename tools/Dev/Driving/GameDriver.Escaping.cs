namespace Dev;

public partial class GameDriver
{
    /// <summary>Longer than the slowest services, an advertisement and a change of scene together.</summary>
    private const double SecondsToEscape = 90;

    private const int PressesOfAWayOn = 4;

    /// <summary>The buttons that lead on and never cost anything, the most direct first.</summary>
    /// <remarks>The last ones start play, as a player does who has been brought home to an event's invitation.</remarks>
    private static readonly string[] WaysOn =
    [
        "Next", "Close", "Continue", "Keep the workshop", "OK", "Got it", "Collect", "Claim", "TapAnywhere", "Home",
        "Start", "Let's Go", "TapToContinue", "PlayRace", "Play",
    ];

    /// <summary>Taps and waits until the home screen or a running level is reached. Fails at a dead end.</summary>
    public void Escape()
    {
        var tries = new Dictionary<string, int>();
        var random = new System.Random(0);
        for (double end = Seconds + SecondsToEscape; !RunUntil(() => Situation.IsAtHome || Situation.IsPlaying, 0); Wait(0.5))
        {
            if (Seconds > end)
            {
                throw Failure("Dead end: neither the home screen nor a running level can be reached.");
            }

            // A level that stands still under its bare display must come back by itself: pausing it would only hide the fault.
            Node? button = Sight.Tappables()
                .Where(node => node.FindAbove<Canvas>() is not null && node.FindAbove<GamePanel>() is null)
                .Where(node => node.FindAbove<RemoveBannerAdButton>() is null)
                .MinBy(node => (Reluctance(node, tries.GetValueOrDefault(node.Path)), Directness(node)));
            if (button is not null)
            {
                tries[button.Path] = tries.GetValueOrDefault(button.Path) + 1;
                TapAt(Sight.ScreenPoint(button));
            }
            else if (BoosterPick.IsRunning)
            {
                TapAt(Camera.WorldToScreen(SomethingToPick(random)));
            }
        }
    }

    /// <summary>Leads on through whatever comes up, by the buttons that cost nothing, until the condition holds.</summary>
    public void GoOnUntil(Func<bool> condition, string what)
    {
        // A way on that a panel ignores (a choice still to be made, say) gives way to the next after a few presses.
        var tries = new Dictionary<string, int>();
        for (double end = Seconds + SecondsToEscape; !RunUntil(condition, 0.5);)
        {
            if (Seconds > end)
            {
                throw Failure($"Found no free way to {what}.");
            }
            if (Sight.Tappables().Where(node => WaysOn.Contains(node.Name))
                .MinBy(node => (tries.GetValueOrDefault(node.Path) / PressesOfAWayOn, Directness(node))) is { } button)
            {
                tries[button.Path] = tries.GetValueOrDefault(button.Path) + 1;
                TapAt(Sight.ScreenPoint(button), framesAfter: 1);
            }
        }
    }

    /// <summary>
    /// A player who wants out presses a way on again before anything else, since a panel may ignore a press while it is busy
    /// (behind a slow purchase, for one); the rest, purchases among them, come after.
    /// </summary>
    private static int Reluctance(Node button, int tries) => Directness(button) < WaysOn.Length ? tries / PressesOfAWayOn : tries;

    private static int Directness(Node button) => Array.IndexOf(WaysOn, button.Name) is >= 0 and var rank ? rank : WaysOn.Length;

    /// <summary>A bolt, a point of a plate or a place on the board, since the boosters ask for one of these each.</summary>
    private static Vector2 SomethingToPick(System.Random random)
    {
        Game.Level.LevelMap? map = Controller.Playing?.CurrentLevelMap;
        Vector2[] points =
        [
            .. map?.Bolts().Select(bolt => bolt.Node.Position) ?? [],
            .. map?.Blocks().Select(block => block.Node.ToWorld(block.collider.Geometry.Parts[0].Points[0])) ?? [],
        ];
        return points.Length > 0 && random.Next(2) == 0
            ? points[random.Next(points.Length)]
            : new Vector2(random.NextSingle() * 10 - 5, random.NextSingle() * 12 - 6);
    }
}
