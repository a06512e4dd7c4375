using Game.Level;
using Game.ScrewJam;

namespace Dev;

/// <summary>
/// Taps a stored screw-jam solution out in the round that the real game is playing, as a patient person would: each tap waits
/// until no bolt is flying, no tray is changing and no hanging block still swings, and is tried again while a falling block
/// passes over the bolt.
/// </summary>
public sealed class JamPlayer
{
    private const double Patience = 20;
    private const int FramesAfterTap = 6;
    private const float Resting = 0.05f;

    private readonly GameDriver game;

    public JamPlayer(GameDriver game)
    {
        this.game = game;
        game.Until(() => Interruptions.Clear(game) && IsRoundUnderWay(), seconds: 60, what: "a screw-jam round to start");
        Map = (ScrewJamLevelMap)Controller.Playing!.CurrentLevelMap!;
        Rule = Controller.Playing.Node.FindBelow<ScrewJamGameLogicHandler>()!;
        Level = Assets.Load<ScrewJamLevelMapSO>(string.Format(ScrewJamLevelSpawner.MapAddress, Content.ScrewJamContent.MapId(Map.Node.Name)));
        Places = [.. Level.blocks.SelectMany(block => block.pins).Select(pin => new Vector2(pin.position.X, pin.position.Y))];
        Expected = Places.Length;
        game.Until(() => Map.bolts.Count == Expected && Map.reserveHoles.Count == Level.pins.Count, seconds: 10, what: "the bolts");
    }

    public ScrewJamLevelMap Map { get; }
    public ScrewJamGameLogicHandler Rule { get; }
    public ScrewJamLevelMapSO Level { get; }

    /// <summary>Where each bolt of the level stands before it is tapped.</summary>
    public Vector2[] Places { get; }

    private int Expected { get; }

    public static bool IsRoundUnderWay() =>
        Input.Enabled && Controller.Playing is { isFinished: false, LevelTimer: not null } level
        && level.CurrentLevelMap is ScrewJamLevelMap { trayHandler.Total: > 0 };

    /// <summary>Taps the bolt that started at that place; fails when the rule sends it nowhere.</summary>
    public void Tap(int bolt)
    {
        AwaitQuiet();
        var place = Places[bolt];
        var piece = Map.bolts.Find(each => each.connectedHole is { type: EHole.Board } && Vector2.Distance(each.Node.Position, place) < 0.05f)
            ?? throw Failure($"no bolt stands at {place}");
        var from = piece.connectedHole;
        var moved = game.RunUntil(() =>
        {
            if (Rule.isCleared || piece.connectedHole != from)
            {
                return true;
            }

            if (Interruptions.Clear(game))
            {
                game.TapAt(Camera.WorldToScreen(piece.Node.Position), FramesAfterTap);
            }

            return piece.connectedHole != from || Rule.isCleared;
        }, Patience);
        if (!moved)
        {
            throw Failure($"the bolt at {place} stays where it is");
        }
    }

    /// <summary>Where the round stands, in the terms of the solver: run it only while the board is quiet.</summary>
    public JamState Capture(JamBoard board)
    {
        var onBoard = 0UL;
        foreach (var (index, place) in Places.Index())
        {
            if (Map.bolts.Exists(bolt => bolt.connectedHole is { type: EHole.Board } && Vector2.Distance(bolt.Node.Position, place) < 0.05f))
            {
                onBoard |= 1UL << index;
            }
        }

        var reserve = ImmutableSortedList.Empty;
        foreach (var bolt in Map.reserveHoles.Select(hole => hole.ConnectedBolt).OfType<Bolt>())
        {
            reserve = reserve.Add(bolt.ID * 4 + bolt.BoltLevel);
        }

        var trays = Map.trayHandler!;
        var filled = trays.index < trays.Total
            ? trays.CurrentTray.holes.Index().Where(entry => entry.Item.ConnectedBolt is not null).Aggregate(0, (mask, entry) => mask | 1 << entry.Index)
            : 0;
        return new JamState(onBoard, reserve, trays.index, filled);
    }

    /// <summary>Runs until no bolt flies, no tray changes and every hanging block has come to rest.</summary>
    public void AwaitQuiet()
    {
        if (!game.RunUntil(() => Interruptions.Clear(game) && (Rule.isCleared || IsQuiet()), Patience))
        {
            throw Failure("the board never comes to rest");
        }
    }

    // Also after a full tray has gone and the next has taken what fits from the reserve, which the solver counts as part of
    // the tap that filled the tray.
    private bool IsQuiet() => !Rule.isBusy
        && Map.trayHandler is { } trays && (trays.index >= trays.Total || !trays.CurrentTray.IsFull())
        && Map.bolts.TrueForAll(bolt => bolt.connectedHole is not null)
        && !Map.reserveHoles.Exists(hole => hole.ConnectedBolt is { } waiting && Map.trayHandler!.index < Map.trayHandler.Total
            && Map.trayHandler.FindAvailableHole(waiting) is not null)
        && Map.blocks.TrueForAll(block => block.rb.IsKinematic || MathF.Abs(block.rb.AngularVelocity) < Resting || !IsHanging(block));

    private bool IsHanging(Block block) => Map.bolts.Exists(bolt => bolt.connectedBlocks.Contains(block));

    private DriverException Failure(string problem) => new($"Can't solve {Level.levelName}: {problem}.");
}
