/*
 * Covers the screw-jam lesson, running out of time, and bolts that cannot simply go to the tray.
 * The boards are tiny and their first tray is red, so a yellow bolt tapped early needs a reserve
 * hole, and the number of free ones decides what happens next. The tests tap bolts by board
 * position and then read the lesson, the messages or the hole that a bolt sits in.
 */
using Game.Level;
using static Tests.ScrewJamTestGame;

namespace Tests;

public sealed class ScrewJamLessonAndLossTests
{
    // Yellow first in the list, so that the hand must look for the tray's colour.
    private static ScrewJamLevelMapSO TwoTrays() => Board(reserve: 2, [(Red, 3), (Yellow, 3)],
        (-1.5f, -2, Yellow), (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (0, -2, Yellow), (1.5f, -2, Yellow));

    [Fact]
    public void The_first_level_points_at_a_bolt_of_the_trays_colour_until_any_bolt_is_tapped()
    {
        using var game = InLevel(1, TwoTrays());
        var lesson = Assert.IsType<ScrewJamGameTut>(game.Level.gameTut);
        game.Until(() => lesson.handObj is { ActiveInHierarchy: true }, seconds: 5, "the hand");
        // This is the first red bolt in the list; a hand that simply took the first bolt would
        // stand at (-1.5, -2), on a yellow one.
        Assert.Equal(new Vector2(-1.5f, 0), lesson.handObj!.Position);

        // A yellow bolt is tapped on purpose, not the one pointed at, to show that any tap ends
        // the lesson.
        TapBolt(game, new Vector2(-1.5f, -2));
        game.Until(() => !lesson.handObj.ActiveInHierarchy, seconds: 1, "the hand to go");
    }

    [Fact]
    public void Later_levels_have_no_lesson()
    {
        using var game = InLevel(2, TwoTrays());
        game.Wait(2);
        // The lesson object exists on later levels too; what is missing is its hand.
        Assert.Null(Assert.IsType<ScrewJamGameTut>(game.Level.gameTut).handObj);
    }

    [Fact]
    public void Running_out_of_time_shows_the_banner_and_the_offer_and_declining_it_loses_the_round_but_no_life()
    {
        using var game = InLevel(2, TwoTrays());
        var lives = game.Balance(EResource.Life);
        game.RunOutOfTime();
        game.Until<TimeOutPanel>(seconds: 5);
        game.Until<TimeOfferPanel>(seconds: 5);
        game.Tap("Give up");
        game.Until<LosePanel>(seconds: 5);
        game.Kill();
        Assert.Equal(lives, game.Balance(EResource.Life));
    }

    [Fact]
    public void A_bolt_whose_only_place_is_the_locked_reserve_hole_asks_for_it_and_a_tap_on_the_hole_offers_it()
    {
        // Of the two reserve holes the last is locked, which leaves one free.
        var board = Board(reserve: 2, locked: true, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (-1.5f, -2, Yellow), (0, -2, Yellow), (1.5f, -2, Yellow));
        using var game = InLevel(2, board);
        // The tray wants red, so this yellow bolt takes the only free reserve hole. The next
        // yellow one finds just the locked hole, asks for it and stays on the board.
        TapBolt(game, new Vector2(-1.5f, -2));
        var asking = Map().bolts.Find(bolt => bolt.Node.Position == new Vector2(0, -2))!;
        game.TapAt(Camera.WorldToScreen(asking.Node.Position));
        game.Until(ScrewJamGameLogicHandler.UnlockNow, seconds: 2);
        Assert.Equal(EHole.Board, asking.connectedHole?.type);

        var locked = Map().reserveHoles[^1];
        Assert.True(locked.data.isLocked);
        // A tap on the hole itself first explains what opening it does, and the booster panel
        // comes only after that is confirmed.
        game.TapAt(Camera.WorldToScreen(locked.GetPosition()));
        game.Until("Open this hole to park one more bolt.", seconds: 3);
        game.Tap("Got it");
        game.Until<BoosterPanel>(seconds: 3);
    }

    [Fact]
    public void A_bolt_with_nowhere_to_go_shakes_and_says_so()
    {
        // The only reserve hole is not locked, so once the first yellow bolt fills it there is
        // nothing left to unlock, and the second gets the other message.
        var board = Board(reserve: 1, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (-1.5f, -2, Yellow), (0, -2, Yellow), (1.5f, -2, Yellow));
        using var game = InLevel(2, board);
        TapBolt(game, new Vector2(-1.5f, -2));
        var stranded = Map().bolts.Find(bolt => bolt.Node.Position == new Vector2(0, -2))!;
        game.TapAt(Camera.WorldToScreen(stranded.Node.Position));
        game.Until(ScrewJamGameLogicHandler.NoValidSpot, seconds: 2);
        Assert.Equal(EHole.Board, stranded.connectedHole?.type);
    }

    [Theory]
    [InlineData(1, "bolts/jam_special", "pieces/jam_mark")]
    [InlineData(2, "bolts/jam_special_2", "pieces/jam_mark_2")]
    public void A_special_bolt_wears_its_own_look_and_fits_only_a_tray_hole_of_its_level(int level, string look, string mark)
    {
        var board = Board(reserve: 2, [(Red, 3)], (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red));
        board.blocks[0].pins[0].level = level;
        // Only the tray's third hole has the bolt's level; holes 0 and 1 stay plain.
        board.trays[0].pins[2].level = level;
        using var game = InLevel(2, board);
        var special = Map().bolts.Find(bolt => bolt.BoltLevel == level)!;
        Assert.Equal(look, special.mainSR.Sprite?.Name);
        var markSR = special.connectedHole!.markSR!;
        Assert.True(markSR.Node.ActiveInHierarchy);
        Assert.Equal(mark, markSR.Sprite?.Name);

        // The plain bolt goes first and must leave the marked hole free, or the special one would
        // have no place in the tray.
        var plain = TapBolt(game, new Vector2(0, 0));
        game.Until(() => plain.connectedHole is { type: EHole.Tray }, seconds: 3, "the plain bolt in the tray");
        TapBolt(game, new Vector2(-1.5f, 0));
        game.Until(() => special.connectedHole is { type: EHole.Tray }, seconds: 3, "the special bolt in the tray");
        // One plain hole is still open at this point, so landing in hole 2 shows that the level
        // decided the place and not just a free spot.
        Assert.Same(Map().trayHandler!.CurrentTray.holes[2], special.connectedHole);
    }
}
