using Content;

namespace Dev;

/// <summary>Screw colour's round, its counted nuts, its win and a pack's chest, reached through the challenge list.</summary>
public sealed class ScrewColorShots : ModeShots
{
    /// <summary>A player with the first packs of the side modes, in the first level of screw colour.</summary>
    private const string ScrewColor = $"""
        {Shots.Veteran}
        tap Challenge
        until ChallengeModePanel
        wait 1
        tap PlayScrewColor
        until GamePanel
        wait 2.5
        """;

    public override EGameMode Mode => EGameMode.ScrewColor;

    public override IEnumerable<Shot> Pictures { get; } =
    [
        new("screw-color", "GamePanel", ScrewColor, Full: true),
        new("screw-color-counted", "GamePanel", $"{ScrewColor}\nsolve\nwait 0.5", Full: true),
        new("screw-color-won", "ChallengeEndGamePanel", $"{ScrewColor}\nsolve\nuntil ChallengeEndGamePanel\nwait 5"),
        new("screw-color-chest", "ChallengeEndGamePanel", $"level ScrewColor 10\n{ScrewColor}\nsolve\nuntil ChallengeEndGamePanel\nwait 5"),
    ];
}
