/*
 * Plays screw-jam rounds on small boards made by Board and WithBar, and checks how trays, reserve
 * holes and countdown lead to a win or a loss. Each test starts the game with InLevel, taps bolts
 * by their world position with TapBolt, and uses Until to run the game on to a condition within a
 * limit of seconds. The outcome arrives only as a LevelClear message, so a test that needs it adds
 * its listener before the tap that can end the round and keeps the result in a local variable.
 */
using Game.Level;
using static Tests.ScrewJamTestGame;

namespace Tests;

public sealed class ScrewJamRoundTests
{
    private static readonly Vector2 Left = new(-1.5f, 0);
    private static readonly Vector2 Middle = new(0, 0);
    private static readonly Vector2 Right = new(1.5f, 0);

    [Fact]
    public void Bolts_that_fit_fly_to_the_tray_the_others_wait_in_the_reserve_and_the_last_tray_wins()
    {
        var board = Board(reserve: 2, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (-1.5f, -2, Yellow), (0, -2, Yellow), (1.5f, -2, Yellow));
        using var game = InLevel(2, board);
        bool? won = null;
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, _) => won = result);

        // The first tray is red, so this yellow bolt does not fit and goes to the reserve, whose
        // holes Board creates with ID -1.
        var waiting = TapBolt(game, new Vector2(-1.5f, -2));
        game.Until(() => waiting.connectedHole is { ID: -1 }, seconds: 3, "the yellow bolt in the reserve");
        foreach (var point in new[] { Left, Middle, Right })
        {
            TapBolt(game, point);
        }

        game.Until(() => Map().trayHandler!.index == 1, seconds: 10, "the yellow tray");
        // The waiting bolt moves into the yellow tray without a tap, so two more taps are enough
        // to fill its three holes.
        game.Until(() => waiting.connectedHole is { type: EHole.Tray }, seconds: 3, "the reserve to refill the tray");
        TapBolt(game, new Vector2(0, -2));
        TapBolt(game, new Vector2(1.5f, -2));
        game.Until(() => won is not null, seconds: 10, "the round to end");
        Assert.True(won);
    }

    [Fact]
    public void A_bolt_under_a_higher_block_shakes_and_stays()
    {
        // The bar runs from x = -1 to 1 at y = -2 with order 1, so its middle covers the yellow
        // bolt at (0, -2).
        var board = Board(reserve: 2, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (0, -2, Yellow)).WithBar(new(-1, -2), new(1, -2), Yellow);
        using var game = InLevel(2, board);
        var stuck = 0;
        Messenger.AddListener<Bolt>(EventKey.OnBoltStucked, _ => stuck++);

        var covered = TapBolt(game, new Vector2(0, -2));
        Assert.Equal(EHole.Board, covered.connectedHole?.type);
        // TapBolt taps up to 20 times while the bolt stays in its hole, so the message may come
        // more than once.
        Assert.True(stuck > 0);
    }

    [Fact]
    public void The_countdown_stops_once_the_last_tray_is_full_so_its_slide_cannot_lose_the_round()
    {
        var board = Board(reserve: 2, [(Red, 3)], (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red));
        using var game = InLevel(2, board);
        bool? won = null;
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, _) => won = result);

        TapBolt(game, Left);
        TapBolt(game, Middle);
        // One second is left before the last bolt is tapped, so the countdown would run out during
        // the flight and the slide if the full tray did not stop it.
        game.Level.LevelTimer!.Time = 1;
        TapBolt(game, Right);
        game.Until(() => Map().trayHandler!.CurrentTray.IsFull(), seconds: 2, "the tray to fill");
        game.Until(() => game.Level.LevelTimer is null, seconds: 1, "the countdown to stop");
        game.Until(() => won is not null, seconds: 10, "the round to end");
        Assert.True(won);
        game.Absent(nameof(TimeOfferPanel));
    }

    [Fact]
    public void A_flight_that_starts_just_before_the_no_move_check_is_not_lost()
    {
        var board = Board(reserve: 1, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (-1.5f, -2, Yellow), (0, -2, Yellow), (1.5f, -2, Yellow));
        using var game = InLevel(2, board);
        ELoseReason? lost = null;
        // A win leaves lost at null; only a loss stores its reason.
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, reason) => lost = result ? null : reason);

        // This yellow bolt takes the only reserve hole. With two red bolts in the tray, the last
        // red one is then the only move left, and while it flies the board offers none.
        TapBolt(game, new Vector2(-1.5f, -2));
        TapBolt(game, Left);
        var second = TapBolt(game, Middle);
        game.Until(() => second.connectedHole is { type: EHole.Tray }, seconds: 3, "the second red bolt to land");

        // The check comes 4.8 s after the landing: 0.25 s to settle, 0.05 s to look at the reserve, 4.5 s of patience.
        game.Wait(4.6);
        // The wait ends about 0.2 s before the check at 4.8 s, and stepping just one frame after
        // the tap keeps the bolt in flight when the check comes.
        TapBolt(game, Right, framesAfter: 1);
        game.Until(() => Map().trayHandler!.index == 1, seconds: 10, "the yellow tray");
        Assert.Null(lost);
    }

    [Fact]
    public void A_tray_change_that_takes_nothing_from_the_reserve_still_ends_a_dead_board()
    {
        // The single green bolt fills the one reserve hole, and the three yellow bolts lie under
        // the green bar. After the red tray has gone, the yellow tray can take nothing: the
        // reserve holds green, the bar's bolts are green, and the yellow ones are covered.
        var board = Board(reserve: 1, [(Red, 3), (Yellow, 3), (Green, 3)],
                (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (1.5f, -1, Green), (-0.5f, -2.5f, Yellow), (0, -2.5f, Yellow), (0.5f, -2.5f, Yellow))
            .WithBar(new(-1.3f, -2.5f), new(1.3f, -2.5f), Green);
        using var game = InLevel(2, board);
        ELoseReason? lost = null;
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, reason) => lost = result ? null : reason);

        TapBolt(game, new Vector2(1.5f, -1));
        foreach (var point in new[] { Left, Middle, Right })
        {
            TapBolt(game, point);
        }

        game.Until(() => Map().trayHandler!.index == 1, seconds: 10, "the yellow tray");
        game.Until(() => lost is not null, seconds: 6, "the dead board to be judged");
        Assert.Equal(ELoseReason.NoMove, lost);
        game.Until<GameLosePanel>(seconds: 3);
        game.Until<LosePanel>(seconds: 5);
    }

    [Fact]
    public void A_full_tray_slides_away_at_the_same_pace_when_the_battery_saver_halves_the_frame_rate()
    {
        // Until sees a change only at a frame, so the two times may differ by one frame of the
        // slower rate, 1/30 s.
        Assert.Equal(TrayChangeSeconds(batterySaver: false), TrayChangeSeconds(batterySaver: true), tolerance: 1 / 30.0);
    }

    private static double TrayChangeSeconds(bool batterySaver)
    {
        var board = Board(reserve: 2, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (-1.5f, -2, Yellow), (0, -2, Yellow), (1.5f, -2, Yellow));
        using var game = InLevel(2, board, arrange: _ => FrameRateHandler.SetBatterySaver(batterySaver));
        // Makes sure the setting took effect; otherwise both runs would have the same frame rate
        // and the comparison would prove nothing.
        Assert.Equal(batterySaver ? 30 : 60, (int)Math.Round(1 / Device.FrameSeconds));
        TapBolt(game, Left);
        TapBolt(game, Middle);
        TapBolt(game, Right);
        var trays = Map().trayHandler!;
        game.Until(() => trays.CurrentTray.IsFull(), seconds: 3, "the tray to fill");
        // Timing starts when the first tray's x changes, not when the tray is full, so the pause
        // before the slide is left out. It ends when index reaches 1.
        var x = trays.CurrentTray.Node.LocalPosition.X;
        game.Until(() => trays.trays[0].Node.LocalPosition.X != x, seconds: 10, "the slide");
        var start = game.Seconds;
        game.Until(() => trays.index == 1, seconds: 10, "the next tray");
        return game.Seconds - start;
    }

    [Fact]
    public void A_board_put_back_to_a_record_has_its_bolts_in_their_holes_again()
    {
        var board = Board(reserve: 2, [(Red, 3)], (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red));
        using var game = InLevel(2, board);
        var map = Map();
        var record = new VelloxMapRecord();
        // The record has to be taken before the tap, since connectedHole changes when the bolt
        // flies to the tray. Blocks are stored with their position and rotation.
        record.boltSteps.AddRange(map.bolts.Select(bolt => new BoltStep(bolt, bolt.connectedHole)));
        record.blockSteps.AddRange(map.blocks.Select(block => new BlockStep(block, true, block.Node.Position, block.Node.Rotation)));

        var moved = TapBolt(game, Middle);
        game.Until(() => moved.connectedHole is { type: EHole.Tray }, seconds: 3, "the bolt in the tray");
        game.Await(map.Reroll(record));

        Assert.All(record.boltSteps, step => Assert.Same(step.connectedHole, step.bolt.connectedHole));
        Assert.Equal(new Vector2(0, 0), moved.Node.Position);
        // Time must run at normal speed once the roll-back is over.
        Assert.Equal(1, Time.Scale);
    }
}
