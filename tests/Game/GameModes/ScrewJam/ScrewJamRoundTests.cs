using Game.ScrewJam;

namespace Tests;

public sealed class ScrewJamRoundTests
{
    [Fact]
    public void Free_bolts_fill_the_trays_and_the_last_tray_wins()
    {
        using var game = ScrewJamTestGame.InLevel(1);
        var map = ScrewJamTestGame.Map();
        Assert.Equal(6, map.bolts.Count);
        Assert.Equal(5, map.reserveHoles.Count);
        Assert.Equal(2, map.trayHandler!.Total);
        bool? won = null;
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, _) => won = result);

        game.Wait(1);
        game.Shot("/tmp/jam_start.png");
        foreach (var point in new Vector2[] { new(-1, -2), new(1, -2), new(-1, -0.8f) })
        {
            ScrewJamTestGame.TapBolt(game, point);
        }
        game.Wait(0.3);
        game.Shot("/tmp/jam_full.png");

        game.Until(() => map.trayHandler.index == 1, seconds: 10, "the second tray");
        foreach (var point in new Vector2[] { new(1, -0.8f), new(-1, -3), new(1, -3) })
        {
            ScrewJamTestGame.TapBolt(game, point);
        }

        game.Until(() => won is not null, seconds: 10, "the round to end");
        Assert.True(won);
        Console.WriteLine(game.Look());
    }
}
