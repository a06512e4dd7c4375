namespace Dev;

/// <summary>
/// The daily challenge's panels, reached by taps from the home screen on the driver's day, the 10th of the month, and its
/// lesson on the first day of a month.
/// </summary>
public sealed class DailyChallengeShots : ModeShots
{
    private const string Calendar = """
        level Normal 10
        until HomePanel
        wait 1.5
        give Coin 500
        tap Daily
        until DailyChallengePanel
        wait 1
        """;

    /// <summary>Today's board paid for, past the lesson that a player's first daily brings.</summary>
    private const string Paid = $"{Calendar}\ntap PayCoin0\nuntil DailyChallengeGameTutPanel\nwait 1\ntap Play\nwait 0.5";

    public override EGameMode Mode => EGameMode.DailyChallenge;

    public override IEnumerable<Shot> Pictures { get; } =
    [
        new("daily-lesson", "DailyChallengeGameTutPanel", $"{Calendar}\ntap PayCoin0\nuntil DailyChallengeGameTutPanel\nwait 1")
        {
            Now = new DateTime(2026, 3, 1, 12, 0, 0),
        },
        new("daily-calendar", "DailyChallengePanel", $"{Calendar}\ngive ChallengeToken 4"),
        new("daily-missed-day", "DailyChallengePanel", $"{Calendar}\ntap Day2\nwait 0.5"),
        new("daily-first-lesson", "DailyChallengeGameTutPanel", $"{Calendar}\ntap PayCoin0\nuntil DailyChallengeGameTutPanel\nwait 1"),
        new("daily-level", "GamePanel", $"{Paid}\nsolve 0\nwait 1", Full: true),
        new("daily-win", "DailyChallengeEndGamePanel", $"{Paid}\nsolve\nuntil DailyChallengeEndGamePanel\nwait 3"),
        new("daily-bonus-claimed", "DailyChallengeEndGamePanel", $"{Paid}\nsolve\nuntil DailyChallengeEndGamePanel\nwait 3\ntap Bonus\nwait 8"),
        new("daily-finished", "DailyChallengePanel",
            $"{Paid}\nsolve\nuntil DailyChallengeEndGamePanel\nwait 3\ntap Next\nuntil DailyChallengePanel\nwait 2"),
    ];
}
