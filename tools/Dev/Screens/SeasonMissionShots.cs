namespace Dev;

/// <summary>The season mission's panels that <c>screens</c> shoots.</summary>
public sealed class SeasonMissionShots : EventShots
{
    /// <summary>A player who has just reached the season mission, greeted by its first season.</summary>
    private const string SeasonStart = """
        config LavaRace_Enable false
        level Normal 16
        give Coin 1250
        until SeasonMissionStartPanel
        wait 1
        """;

    /// <summary>That player in the season's tracks, some tiers up.</summary>
    private const string SeasonTrack = $"""
        {SeasonStart}
        give ScrewToken 160
        tap Join Now
        until SeasonMissionPanel
        wait 2.5
        """;

    public override string Event => "SeasonMission";

    public override IEnumerable<Shot> Pictures =>
    [
        new("season-start", "SeasonMissionStartPanel", SeasonStart, Full: true) { Mission = true },
        new("season-track", "SeasonMissionPanel", SeasonTrack, Full: true) { Mission = true },
        new("season-offer", "SeasonMissionOfferPanel", $"{SeasonTrack}\ntap UnlockPremium\nuntil SeasonMissionOfferPanel\nwait 1") { Mission = true },
        new("season-help", "TutPanel", $"{SeasonTrack}\ntap Help\nuntil TutPanel\nwait 1") { Mission = true },
        new("season-home", "HomePanel", $"{SeasonStart}\ntap Close\nwait 2", Full: true) { Mission = true },
        new("season-end", "SeasonMissionEndPanel", $"config SeasonMissionDuration 30\n{SeasonTrack}\nwait 40\nrestart\nuntil SeasonMissionEndPanel\nwait 1") { Mission = true },
    ];
}
