/*
 * Gives up a running screw-jam level through the pause panel, then taps bolts of the rebuilt board
 * until the new round starts, checking after each tap that the bolt is still in its hole.
 */
using Game.Level;
using static Tests.ScrewJamTestGame;

namespace Tests;

public sealed class ScrewJamReplayTests
{
    [Fact]
    public void Bolts_tapped_while_a_replayed_level_is_rebuilt_stay_put_until_the_round_starts()
    {
        using var game = InLevel(1);
        var before = Map();
        game.Tap("Pause");
        game.Until<PausePanel>();
        game.Tap("PayLife");

        game.Until(() => Game.Controller.Playing is { LevelTimer: null }, seconds: 10, "the level to be given up");
        var tapped = 0;
        for (var frames = 0; !Situation.IsInRound; frames++)
        {
            Assert.True(frames < 1200, "The replayed round did not start.");
            // Bolts under the map remembered in before are passed over, because the old board can
            // still be in the scene while the new one is built.
            var bolt = Scene.FindAll<Bolt>().Find(bolt => bolt.connectedHole?.type == EHole.Board && bolt.Node.FindAbove<LevelMap>() != before);
            var hole = bolt?.connectedHole;
            if (bolt is null)
            {
                game.Step();
                continue;
            }

            game.TapAt(Camera.WorldToScreen(bolt.Node.Position), framesAfter: 1);
            tapped++;
            Assert.Same(hole, bolt.connectedHole);
        }

        Assert.True(tapped > 0, "No bolt of the new board could be tapped before the round started.");
    }
}
