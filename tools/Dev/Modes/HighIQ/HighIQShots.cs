using Content;

namespace Dev;

/// <summary>High IQ's round, reached through the challenge list.</summary>
public sealed class HighIQShots : ModeShots
{
    public override EGameMode Mode => EGameMode.HighIQ;

    public override IEnumerable<Shot> Pictures { get; } =
    [
        new("highiq", "GamePanel", $"{Shots.Challenge("HighIQ", 33)}\nwait 2", Full: true) { Arrange = game => Shots.OpenPack(game, EGameMode.HighIQ) },
    ];
}
