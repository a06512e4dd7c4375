using Content;
using Game.Level;
using Game.ScrewJam;

namespace Tests;

/// <summary>Starting points of the screw-jam tests, and small boards that show one thing each.</summary>
internal static class ScrewJamTestGame
{
    public const int Red = 4;
    public const int Yellow = 3;
    public const int Green = 5;

    /// <summary>The shipped game in a screw-jam level, counted from 1, as its countdown starts.</summary>
    /// <param name="board">Replaces the level's board.</param>
    /// <param name="register">Adds pieces of the test's own to the catalogue.</param>
    public static TestGame InLevel(int number, ScrewJamLevelMapSO? board = null, Action<TestGame>? arrange = null, Action<Catalogue>? register = null)
    {
        var game = TestGame.AtHome(level: 30, arrange, register: board is null && register is null ? null : catalogue =>
        {
            register?.Invoke(catalogue);
            if (board is not null)
            {
                Replace(catalogue, number, board);
            }
        });
        game.SetLevel(EGameMode.ScrewJam, number);
        var controller = Game.Controller.Instance;
        controller.StartLevel(EGameMode.ScrewJam, controller.GetCurrentSession(EGameMode.ScrewJam)).Forget();
        game.UntilPlaying();
        var bolts = (board ?? Assets.Load<ScrewJamLevelMapSO>(Key(number))).blocks.Sum(block => block.pins.Count);
        game.Until(() => Map().bolts.Count == bolts && Map().reserveHoles.Count > 0, seconds: 10, "the bolts");
        return game;
    }

    public static ScrewJamLevelMap Map() =>
        Game.Controller.Playing?.CurrentLevelMap as ScrewJamLevelMap ?? throw new DriverException("No screw-jam round is running.");

    public static ScrewJamGameLogicHandler Rule() => Game.Controller.Playing!.Node.FindBelow<ScrewJamGameLogicHandler>()!;

    /// <summary>Taps the bolt that stands at a world point, as a finger would, again while a falling block covers it.</summary>
    public static Bolt TapBolt(TestGame game, Vector2 point, int framesAfter = 10)
    {
        var bolt = Map().bolts.Find(bolt => bolt.connectedHole?.type == EHole.Board && Vector2.Distance(bolt.Node.Position, point) < 0.05f)
            ?? throw new DriverException($"No bolt stands at {point}.");
        var from = bolt.connectedHole;
        for (var tries = 0; bolt.connectedHole == from && tries < 20; tries++)
        {
            game.TapAt(Camera.WorldToScreen(bolt.Node.Position), framesAfter);
        }

        return bolt;
    }

    /// <summary>A board of single bolts on small discs, each of them free unless a bar is laid over it.</summary>
    /// <param name="locked">Whether the rightmost reserve hole is locked.</param>
    public static ScrewJamLevelMapSO Board(int reserve, (int Colour, int Holes)[] trays, params (float X, float Y, int Colour)[] bolts) =>
        Board(reserve, locked: false, trays, bolts);

    public static ScrewJamLevelMapSO Board(int reserve, bool locked, (int Colour, int Holes)[] trays, params (float X, float Y, int Colour)[] bolts) => new()
    {
        levelName = "jam_test",
        baseMap = ScrewJamContent.LevelBaseKey,
        pins = [.. Enumerable.Range(0, reserve).Select(i => new PinData
        {
            id = -1,
            boardOnly = true,
            isLocked = locked && i == reserve - 1,
            position = new Vector3(-1.6f + 0.8f * i, ScrewJamContent.ReserveY, 0),
        })],
        blocks = [.. bolts.Select(bolt => new ScrewJamLevelMapSO.ScrewJam_BlockData
        {
            blockName = "Disc_0.3",
            position = new Vector3(bolt.X, bolt.Y, 0),
            pins = [new PinBlockData { id = bolt.Colour, position = new Vector3(bolt.X, bolt.Y, 0) }],
        })],
        trays = [.. trays.Select(tray => new TrayData { id = tray.Colour, pins = [.. Enumerable.Range(0, tray.Holes).Select(_ => new PinTrayData())] })],
    };

    /// <summary>Lays a bar over the board, held by a bolt at each end.</summary>
    public static ScrewJamLevelMapSO WithBar(this ScrewJamLevelMapSO board, Vector2 left, Vector2 right, int colour)
    {
        var centre = (left + right) / 2;
        board.blocks.Add(new ScrewJamLevelMapSO.ScrewJam_BlockData
        {
            blockName = BlockShapes.Name("Bar", Vector2.Distance(left, right)),
            order = 1,
            position = new Vector3(centre, 0),
            rotation = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(right.Y - left.Y, right.X - left.X))),
            pins = [new PinBlockData { id = colour, position = new Vector3(left, 0) }, new PinBlockData { id = colour, position = new Vector3(right, 0) }],
        });
        return board;
    }

    private static string Key(int number) =>
        string.Format(ScrewJamLevelSpawner.MapAddress, ScrewJamContent.MapId($"jam_{number:000}"));

    private static void Replace(Catalogue catalogue, int number, ScrewJamLevelMapSO board)
    {
        catalogue.Remove(Key(number));
        catalogue.AddAsset(Key(number), () => board);
    }
}
