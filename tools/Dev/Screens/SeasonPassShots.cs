namespace Dev;

/// <summary>
/// The quarterly season pass's panels that <c>screens</c> shoots, with the pass switched on remotely, and the event pass's:
/// its page, opened from the season pass's, and the three that no part of the game opens yet.
/// </summary>
public sealed class SeasonPassShots : EventShots
{
    /// <summary>A player with the quarterly pass switched on remotely, greeted by the quarter's season.</summary>
    private const string PassStart = """
        config LavaRace_Enable false
        config SeasonMission_Enable false
        config SeasonPass_Enable true
        level Normal 16
        give Coin 1250
        until SeasonPassStartPanel
        wait 1
        """;

    /// <summary>That player in the pass's tracks, some tiers up.</summary>
    private const string PassTrack = $"""
        {PassStart}
        give ScrewToken 300
        tap Join Now
        until SeasonPassPanel
        wait 1.5
        """;

    public override string Event => "SeasonPass";

    public override IEnumerable<Shot> Pictures =>
    [
        new("pass-start", "SeasonPassStartPanel", PassStart, Full: true),
        new("pass-track", "SeasonPassPanel", PassTrack, Full: true),
        new("pass-offer", "SeasonPassOfferPanel", $"{PassTrack}\ntap UnlockPremium\nuntil SeasonPassOfferPanel\nwait 1"),
        new("pass-end", "SeasonPassEndPanel", $"{PassTrack}\nrestart 2400\nuntil SeasonPassEndPanel\nwait 1"),
        new("EventPassPanel", "EventPassPanel", $"{PassTrack}\ntap EventPass\nuntil Climb the event pass\nwait 1"),
        .. WaitingPanels.Select(Shots.WaitingShot),
    ];

    /// <summary>The event pass's panels that nothing opens yet, each opened at home by its key.</summary>
    private static string[] WaitingPanels => ["EventPassOfferPanel", "EventPassEndPanel", "EventPassTutorialPanel"];
}
