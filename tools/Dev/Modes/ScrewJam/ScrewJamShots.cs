using Content;

namespace Dev;

/// <summary>Screw jam's lesson, its round, a bolt in flight, a full tray and its win.</summary>
public sealed class ScrewJamShots : ModeShots
{
    /// <summary>A player in the first screw-jam level, reached through the challenge list.</summary>
    private const string ScrewJam = """
        level Normal 13
        until HomePanel
        wait 1.5
        tap Challenge
        until Pack 1
        tap PlayScrewJam
        until GamePanel
        wait 2
        """;

    public override EGameMode Mode => EGameMode.ScrewJam;

    public override IEnumerable<Shot> Pictures { get; } =
    [
        new("screwjam-lesson", "GamePanel", $"{ScrewJam}\nwait 3", Full: true) { Arrange = OpenScrewJam },
        new("screwjam-round", "GamePanel", ScrewJam.Replace("until GamePanel\nwait 2", "until Round 1\nwait 0.4"), Full: true) { Arrange = OpenScrewJam },
        new("screwjam-flight", "GamePanel", $"{ScrewJam}\nsolve 4\nwait 0.12", Full: true) { Arrange = OpenScrewJam },
        new("screwjam-tray-full", "GamePanel", $"{ScrewJam}\nsolve 3\nwait 0.8", Full: true) { Arrange = OpenScrewJam },
        new("screwjam-end", "ChallengeEndGamePanel", $"{ScrewJam}\nsolve\nuntil ChallengeEndGamePanel\nwait 1.5", Full: true) { Arrange = OpenScrewJam },
    ];

    private static void OpenScrewJam(GameDriver game)
    {
        game.Save.playData.GetData(EGameMode.ScrewJam).maxTier = 1;
        game.Save.playData.Save();
    }
}
