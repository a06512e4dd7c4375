/*
 * Sets up a single puzzle board in the main scene with a minimal host in place of the level flow,
 * so that tests can work on the puzzle alone. The static helpers build a level from plates and
 * pins, and the constructor instantiates it, sets it up and announces the start. A test then calls
 * Settle, taps or moves in board coordinates, and reads the map or the count of wins. Disposing
 * the board disposes the game it runs in.
 */
using Content;
using Game.Level;
using Game.Vellox;

namespace Tests;

/// <summary>One round of the puzzle in the real main scene, with no level flow around it.</summary>
public sealed class TestBoard : IDisposable
{
    private readonly RoundHost host = new();

    public TestBoard(LevelMapSO level, Action<TestGame>? arrange = null)
    {
        Game = TestGame.Idle(arrange);
        Scene.FindAll<Panel>().ForEach(panel => panel.Node.Active = false);
        CameraController.Instance.SetSize(1.1f);
        Scene.Add(host.Holding(PuzzleScene.Pieces()));
        // The host gets the map before SetUp runs, so pieces that ask the host for the current map
        // during the set-up find it.
        host.CurrentLevelMap = Map = Game.Await(level.Instantiate(Vector2.Zero));
        Game.Await(Map.SetUp());
        // Added before the start is announced, so no win is missed. Losses arrive on the same
        // event and add nothing.
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (won, _) => Wins += won ? 1 : 0);
        Messenger.Broadcast(EventKey.OnGameStart);
    }

    public TestGame Game { get; }
    public NormalLevelMap Map { get; }
    public IRoundHost Host => host;
    public ObjectSelectionHandler Selection => host.Node.FindBelow<ObjectSelectionHandler>()!;
    public int Wins { get; private set; }

    public static LevelMapSO Level(BlockData[] blocks, params PinData[] pins)
    {
        // Ids are the positions in the argument list, 0 upwards. They are written into the
        // caller's own pins and replace any id set there.
        foreach (var (index, pin) in pins.Index())
        {
            pin.id = index;
        }

        return new LevelMapSO
        {
            levelName = "Test",
            boardPosition = new Vector3(WorldScale.BoardCentre, 0),
            boardScale = Vector3.One,
            blocks = [.. blocks],
            pins = [.. pins],
        };
    }

    public static BlockData Plate(string shape, float x, float y, int order = 0, float turn = 0) =>
        new() { blockName = shape, position = new(x, y, 0), rotation = new(0, 0, turn), scale = Vector3.One, order = order };

    public static PinData BoltPin(float x, float y) => new() { position = new(x, y, 0), isBolt = true, overrideBolt = true };

    public static PinData HolePin(float x, float y, bool boardOnly = false, bool locked = false) =>
        new() { position = new(x, y, 0), boardOnly = boardOnly, isLocked = locked };

    /// <summary>
    /// Compares positions exactly, so pass the coordinates the pin was built with. The result is
    /// null if no bolt sits there, and a bolt without a hole does not match.
    /// </summary>
    public Bolt? BoltAt(float x, float y) => Map.bolts.Find(bolt => bolt.connectedHole?.GetPosition() == new Vector2(x, y));

    public void Tap(float x, float y) => Game.TapAt(Camera.WorldToScreen(new Vector2(x, y)), framesAfter: 2);

    public void Move((float X, float Y) from, (float X, float Y) to)
    {
        Tap(from.X, from.Y);
        Tap(to.X, to.Y);
    }

    /// <summary>Waits for the blocks to be let go at the start, and for everything to stop moving.</summary>
    public void Settle()
    {
        // Blocks that have not been let go yet also count as at rest, so the fixed wait has to
        // come before the check.
        Game.Wait(1.6);
        Game.Until(() => Physics.IsAtRest, seconds: 10);
    }

    /// <summary>
    /// Takes back the last recorded step. The work goes on in the returned job, which the caller
    /// has to await.
    /// </summary>
    public Job Undo() => Map.Reroll(Map.History().LastStepRecord());

    public void Dispose() => Game.Dispose();

    private sealed class RoundHost : Component, IRoundHost
    {
        public LevelMap? CurrentLevelMap { get; set; }

        public BlockMaterial GetBlockMaterial(int order) => PlateLayers.MaterialOf(PlateLayers.ColorOf(order));

        public Color GetColor(int colorId) => Color.White;
    }
}
