using Content;
using Game.Level;

namespace Tests;

/// <summary>The real game with levels of a test's own, whose board "quick" is won in one move.</summary>
public static class QuickLevel
{
    private static readonly Vector2 Bolt = new(0, 1);
    private static readonly Vector2 Hole = new(2, 2.5f);

    /// <param name="rooms">The level's room list, such as "quick,1;quick".</param>
    /// <param name="number">The level of the main mode that it replaces.</param>
    /// <param name="arrange">Runs before the main scene is shown.</param>
    public static TestGame Start(string rooms = "quick", int number = 2, Action<TestGame>? arrange = null) =>
        TestGame.InLevel(number, game =>
        {
            Replace(game, number, rooms);
            arrange?.Invoke(game);
        }, Register);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(VelloxLevelSpawner.KeyOf("quick"), Board);
        catalogue.AddAsset(VelloxLevelSpawner.KeyOf("mined"), () => WithBomb(nameof(MoveBomb), "Move", 1));
        catalogue.AddAsset(VelloxLevelSpawner.KeyOf("timed"), () => WithBomb(nameof(TimeBomb), "Time", 3));
        catalogue.AddAsset(VelloxLevelSpawner.KeyOf("torn"), () => LevelFile.Read("{ \"pins\": [", "levels/torn.json"));

        var shipped = (Template)catalogue.Make(GameModes.MainController);
        catalogue.Remove(GameModes.MainController);
        catalogue.Add(GameModes.MainController, () =>
        {
            var level = shipped.Build().Node;
            var spawner = level.FindBelow<LevelSpawner>(includeInactive: true)!;
            spawner.Node.Remove(spawner);
            return level.With(new SlowSpawner());
        });
    }

    public static LevelEntity Replace(TestGame game, int number, string rooms, string pack = LevelEntity.BASE)
    {
        _ = game.Save;
        var row = DatabaseService.Default.GetLevelData(EGameMode.Normal).GetLevel(number - 1)!;
        row.Maps[pack] = LevelEntity.MapData.Parse(rooms);
        row.Rewards = "Coin,20";
        return row;
    }

    /// <summary>Wins the quick level, comes home however the win leads on, and opens the challenge list.</summary>
    public static void WinAndOpenTheChallengeList(this TestGame game)
    {
        game.PullTheBolt();
        game.Until<EndGamePanel>(seconds: 10);
        game.GoOnUntil(() => game.Shows<HomePanel>() || Situation.IsPlaying, "home or the next level");
        if (!game.Shows<HomePanel>())
        {
            Game.Controller.Instance.LoadMenuScene();
            game.Until(() => Situation.IsAtHome, seconds: 10, "home");
        }

        game.Tap("Challenge");
        game.Until<ChallengeModePanel>(seconds: 5);
        game.Wait(0.5);
    }

    /// <summary>Moves the one bolt away. The plate is then on its way down.</summary>
    public static void PullTheBolt(this TestGame game)
    {
        game.Wait(1.6);
        game.MoveTheBolt();
    }

    /// <summary>The same at once, whether or not the plates have been let go.</summary>
    public static void MoveTheBolt(this TestGame game)
    {
        game.TapAt(Camera.WorldToScreen(Bolt), framesAfter: 2);
        game.TapAt(Camera.WorldToScreen(Hole), framesAfter: 2);
    }

    public static void WinAndGoOn(this TestGame game)
    {
        game.PullTheBolt();
        game.TapNext();
    }

    public static void TapNext(this TestGame game)
    {
        game.Until<EndGamePanel>(seconds: 10);
        game.Until(() => Input.Enabled, seconds: 15);
        game.Tap("Next");
    }

    private static LevelMapSO Board() => TestBoard.Level(
        [TestBoard.Plate("Bar_1.5", Bolt.X, Bolt.Y)], TestBoard.BoltPin(Bolt.X, Bolt.Y), TestBoard.HolePin(Hole.X, Hole.Y));

    /// <summary>The quick board, with a bomb on its plate: "mined" is set off by the one move, "timed" after 3 seconds.</summary>
    private static LevelMapSO WithBomb(string kind, string count, int value)
    {
        var board = Board();
        var fuse = new Game.Level.PropertyData();
        fuse.Set(count, $"{value}");
        board.blocks[0].objects.Add(new ObjectData(kind, new Vector3(0.5f, 1, 0), Vector3.Zero, Vector3.One, fuse));
        return board;
    }

    /// <summary>The board "slow" is the quick one, but takes ten seconds to build.</summary>
    private sealed class SlowSpawner : VelloxLevelSpawner
    {
        public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
        {
            if (id == "slow")
            {
                await Wait.Seconds(10);
                id = "quick";
            }

            return await base.SetUp(id, fallBackID, position);
        }
    }
}
