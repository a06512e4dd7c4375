using Game.ScrewJam;

namespace Tests;

/// <summary>Starting points of the screw-jam tests.</summary>
internal static class ScrewJamTestGame
{
    /// <summary>The shipped game in a screw-jam level, counted from 1, as its countdown starts.</summary>
    public static TestGame InLevel(int number, Action<TestGame>? arrange = null)
    {
        var game = TestGame.AtHome(level: 30, arrange);
        game.SetLevel(EGameMode.ScrewJam, number);
        var controller = Game.Controller.Instance;
        controller.StartLevel(EGameMode.ScrewJam, controller.GetCurrentSession(EGameMode.ScrewJam)).Forget();
        game.UntilPlaying();
        game.Until(() => Map().bolts.Count > 0 && Map().reserveHoles.Count > 0, seconds: 10, "the bolts");
        return game;
    }

    public static ScrewJamLevelMap Map() =>
        Game.Controller.Playing?.CurrentLevelMap as ScrewJamLevelMap ?? throw new DriverException("No screw-jam round is running.");

    /// <summary>Taps the bolt that stands at a world point, as a finger would, again while a falling block covers it.</summary>
    public static Bolt TapBolt(TestGame game, Vector2 point)
    {
        var bolt = Map().bolts.Find(bolt => Vector2.Distance(bolt.Node.Position, point) < 0.05f)
            ?? throw new DriverException($"No bolt stands at {point}.");
        var from = bolt.connectedHole;
        for (var tries = 0; bolt.connectedHole == from && tries < 20; tries++)
        {
            game.TapAt(Camera.WorldToScreen(bolt.Node.Position), framesAfter: 10);
        }

        return bolt;
    }
}
