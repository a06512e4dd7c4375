using Game.Level;
using Game.OneLine;

namespace Tests;

/// <summary>The two variants of the screw puzzle: HighIQ from the challenge list, OneShot from the debug console.</summary>
public sealed class HighIQTests
{
    /// <summary>The main level after which the first HighIQ pack opens.</summary>
    private const int UnlockLevel = 32;

    [Fact]
    public void HighIQ_opens_at_its_level_builds_its_own_board_drills_its_own_holes_and_ends_on_the_pack_panel()
    {
        using var game = FromHome(UnlockLevel - 1, "PlayHighIQ", (EResource.DrillToken, 1));
        game.UntilPlaying();
        var map = Assert.IsType<HighIQLevelMap>(game.Level.CurrentLevelMap);
        Assert.IsType<HighIQGameController>(game.Level);
        Assert.False(map.Node.Child(LevelMap.Board_Key)!.Get<Board>().wearsEquippedFinish);
        Assert.All(map.holes, hole => Assert.StartsWith("Hole_HighIQ", hole.Node.Name));

        // A spot of bare board below the plates.
        var spot = new Vector2(-2.1f, -2.6f);
        game.Tap("Drill");
        game.Wait(0.8);
        game.TapAt(Camera.WorldToScreen(spot), framesAfter: 2);
        game.Wait(3);
        var drilled = Assert.Single(Scene.FindAll<HoleSpot>(), hole => Vector2.Distance(hole.Node.Position, spot) < 0.01f);
        Assert.StartsWith("Hole_HighIQ", drilled.Node.Name);

        game.Solve();
        game.Until<ChallengeEndGamePanel>(seconds: 10);
        Assert.Equal(1, game.Save.playData.GetData(EGameMode.HighIQ).level);
    }

    [Fact]
    public void A_OneShot_level_started_from_the_debug_console_is_an_ordinary_board_and_plays_to_its_end_panel()
    {
        using var game = TestGame.AtHome(level: 30);
        var console = new DebugOptions { TestGameMode = EGameMode.OneShot, TestLevel = 3 };
        console.PlayTestLevel();
        game.UntilPlaying();
        Assert.IsType<OneShotGameController>(game.Level);
        Assert.IsNotType<HighIQLevelMap>(game.Level.CurrentLevelMap);
        Assert.Equal(DatabaseService.Default.GetLevelData(EGameMode.OneShot).GetLevel(2)!.GetMap().map, game.Level.CurrentLevelMap!.Node.Name);

        game.Solve();
        game.Until<ChallengeEndGamePanel>(seconds: 10);
        Assert.DoesNotContain(GlobalProperty.ChallengeModes, mode => mode == EGameMode.OneShot);
    }

    /// <summary>A player who wins the main level before the mode opens, then goes to the challenge list and taps the mode's row.</summary>
    internal static TestGame FromHome(int mainLevel, string row, params (EResource Resource, int Amount)[] owned)
    {
        var game = QuickLevel.Start(number: mainLevel);

        // The race's invitation would come up over the list.
        game.Configure("LavaRaceLevelUnlock", "999");
        foreach ((EResource resource, int amount) in owned)
        {
            game.Give(resource, amount);
        }
        game.WinAndOpenTheChallengeList();
        game.Tap(row);
        return game;
    }
}
