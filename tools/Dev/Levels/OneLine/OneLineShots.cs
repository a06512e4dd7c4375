/*
 * Lists the pictures to take of one-line mode, each a script of commands, one to a line, with an
 * Arrange step that opens the mode's packs.
 */
using Content;

namespace Dev;

/// <summary>One line's lesson, a stroke under way and its win.</summary>
public sealed class OneLineShots : ModeShots
{
    public override EGameMode Mode => EGameMode.OneLine;

    /// <summary>
    /// Built once per instance. The last shot waits for the end panel by name before its pause, as
    /// the win takes time to show.
    /// </summary>
    public override IEnumerable<Shot> Pictures { get; } =
    [
        new("oneline-lesson", "GamePanel", $"{Shots.Challenge("OneLine", 17)}\nwait 2", Full: true) { Arrange = game => Shots.OpenPack(game, EGameMode.OneLine) },
        new("oneline-stroke", "GamePanel", $"{Shots.Challenge("OneLine", 50, level: 40)}\nsolve 5\nwait 0.5", Full: true)
        {
            Arrange = game => Shots.OpenPack(game, EGameMode.OneLine, packs: 4),
        },
        new("oneline-end", "ChallengeEndGamePanel", $"{Shots.Challenge("OneLine", 17)}\nsolve\nuntil ChallengeEndGamePanel\nwait 1.5", Full: true)
        {
            Arrange = game => Shots.OpenPack(game, EGameMode.OneLine),
        },
    ];
}
