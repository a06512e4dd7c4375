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
        Assert.Equal(new Vector2(-1.5f, 0), lesson.handObj!.Position);

        TapBolt(game, new Vector2(-1.5f, -2));
        game.Until(() => !lesson.handObj.ActiveInHierarchy, seconds: 1, "the hand to go");
    }

    [Fact]
    public void Later_levels_have_no_lesson()
    {
        using var game = InLevel(2, TwoTrays());
        game.Wait(2);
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
}
