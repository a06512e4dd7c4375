/*
 * Checks what the debug options do to a running game: granting coins, testing memory, jumping to a
 * level, ending it, and changing scenery or gallery. The first test goes through the on-screen
 * console, while the others call `DebugOptions` directly and then watch the game's state. Each
 * test starts its own `TestGame` and disposes of it at the end.
 */
using Platform;

namespace Tests;

public sealed class DebugOptionsTests
{
    [Fact]
    public void The_console_is_shut_as_shipped_and_works_in_debug_mode()
    {
        using var game = TestGame.AtHome();
        game.Absent("Debug");
        int coins = game.Balance(EResource.Coin);

        // The coins were counted before this restart, so the final sum also needs the saved
        // balance to survive it.
        game.Configure("DebugMode", "2");
        game.Restart();
        game.UntilStarted();
        game.Tap("Debug");
        game.Wait(0.5);
        game.Tap("GrantReward");
        Assert.Equal(coins + 1000, game.Balance(EResource.Coin));
    }

    [Fact]
    public void The_memory_test_stops_at_the_warning_and_gives_everything_back()
    {
        using var game = TestGame.AtHome();
        int warnings = 0;
        Device.LowMemory += () => warnings++;
        new DebugOptions().TestLowMemory();
        game.Wait(10);
        Assert.Equal((1, 0), (warnings, Outside.Memory.UsedBytes));
    }

    [Fact]
    public void A_tester_can_jump_to_a_level_and_run_its_time_out()
    {
        using var game = TestGame.AtHome();
        var options = new DebugOptions { TestLevel = 3 };
        // No level is running yet. These two calls must pass quietly and leave the jump to level 3
        // working.
        options.OutOfTime();
        options.FinishLevel();
        options.PlayTestLevel();
        game.UntilPlaying();
        Assert.Equal(3, GlobalProperty.CurrentLevel);

        options.OutOfTime();
        // The pattern also matches a null timer, so a timer that is gone counts as run out.
        game.Until(() => game.Level.LevelTimer is not { Time: > 0 }, 3);
    }

    [Fact]
    public void Finishing_the_level_wins_all_its_rounds_at_once()
    {
        using var game = TestGame.InLevel(5);
        new DebugOptions().FinishLevel();
        game.Until(() => GlobalProperty.CurrentMainLevel == 6, 30);
    }

    [Fact]
    public void The_background_switch_gives_a_green_screen_and_takes_it_back()
    {
        using var game = TestGame.InLevel(3);
        var (picture, camera) = (Scene.Find<GameBackGround>()!.backGroundImg, Scene.Find<Camera>()!);
        new DebugOptions().RemoveBackGround();
        Assert.Equal((false, Color.Hex(0x00ff00)), (picture.Enabled, camera.Background));
        // A second instance switches back, so the toggle cannot rely on a field of the first.
        new DebugOptions().RemoveBackGround();
        Assert.Equal((true, Color.Black), (picture.Enabled, camera.Background));
    }

    [Fact]
    public void Added_pieces_fill_the_gallery_and_stop_at_its_end()
    {
        using var game = TestGame.AtHome();
        for (int piece = 0; piece < 100; piece++)
        {
            new DebugOptions().AddPainting();
        }

        game.Until("No more painting", 1);
        Assert.True(game.Save.galleryData.Count > 1);
        Assert.All(game.Save.galleryData.items, painting => Assert.Equal(GalleryItem.PiecesPerPainting, painting.totalPiece));
    }
}
