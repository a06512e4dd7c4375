using Content;
using Game.ScrewColor;

namespace Tests;

/// <summary>Starting points of the screw-colour tests: the shipped game in a level, with a board and a deal of the test's own.</summary>
internal static class ScrewColorTestGame
{
    public const int Red = 0;
    public const int Blue = 1;
    public const int Green = 3;

    /// <summary>The shipped game in a screw-colour level, counted from 1, as its countdown starts.</summary>
    /// <param name="board">Replaces the level's board.</param>
    public static TestGame InLevel(int number, ScrewColorBoard? board = null, Action<TestGame>? arrange = null)
    {
        string key = ScrewColorLevelSpawner.KeyOf($"color_{number:000}");
        var game = TestGame.AtHome(level: 30, arrange, register: board is null ? null : catalogue =>
        {
            catalogue.Remove(key);
            catalogue.Add(key, () => ScrewColorContent.Board(board with { levelName = $"color_{number:000}" }));
        });
        game.SetLevel(EGameMode.ScrewColor, number);
        var controller = Game.Controller.Instance;
        controller.StartLevel(EGameMode.ScrewColor, controller.GetCurrentSession(EGameMode.ScrewColor)).Forget();
        game.UntilPlaying();
        return game;
    }

    public static ScrewColorLevelMap Map() =>
        Game.Controller.Playing?.CurrentLevelMap as ScrewColorLevelMap ?? throw new DriverException("No screw-colour round is running.");

    /// <summary>Nuts in rows of groups: each group a colour and a count, the last <paramref name="empty"/> nuts empty.</summary>
    public static ScrewColorBoard Board(int empty, params (int Colour, int Nuts)[] groups) => new()
    {
        levelName = "color_test",
        totalEmptyNut = empty,
        pins = [.. groups.SelectMany((group, row) => Enumerable.Range(0, group.Nuts)
            .Select(i => new ScrewColorBoard.Nut(row, group.Colour, (i - 1) * 0.8f, 1.6f - row * 1.2f)))],
    };

    /// <summary>The nut of a pin, found by its place.</summary>
    public static Hole Nut(ScrewColorBoard board, int pin)
    {
        var point = ScrewColorContent.Centre + new Vector2(board.pins[pin].x, board.pins[pin].y);
        return Map().holes.Single(nut => Vector2.Distance(nut.GetPosition(), point) < 0.01f);
    }

    /// <summary>Deals the bolts as the test needs them, by pin, and lets the counters count again.</summary>
    public static void Deal(TestGame game, ScrewColorBoard board, params int[] colours)
    {
        game.Until(() => Map().bolts.Count == colours.Length, seconds: 5, "the bolts");
        foreach ((int pin, int colour) in colours.Index())
        {
            Nut(board, pin).ConnectedBolt!.SetColor(colour, Game.Controller.Playing!.GetColor(colour));
        }
        var counters = GamePanel.Instance!.Node.FindBelow<UI.ScrewStackViewHandler>(includeInactive: true)!.Node;
        counters.Active = false;
        counters.Active = true;
    }

    /// <summary>Lifts the bolt of one pin and puts it into the nut of another, by taps.</summary>
    public static void Move(TestGame game, ScrewColorBoard board, int from, int to, int framesAfter = 4)
    {
        Bolt bolt = Nut(board, from).ConnectedBolt ?? throw new DriverException($"Pin {from} holds no bolt.");
        game.TapAt(Camera.WorldToScreen(bolt.Node.Position), framesAfter);
        game.TapAt(Camera.WorldToScreen(Nut(board, to).Node.Position), framesAfter);
        Assert.Same(Nut(board, to), bolt.connectedHole);
    }

    /// <summary>The colour counters' texts, by colour.</summary>
    public static Dictionary<int, string> Counters() => GamePanel.Instance!.Node.FindAllBelow<UI.ScrewStackView>()
        .Where(view => view.Node.ActiveInHierarchy).ToDictionary(view => view.ID, view => view.totalText.Text);
}
