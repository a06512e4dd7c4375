using Content;
using Game.Level;

namespace Dev;

/// <summary>A level built from the game's own pieces on a host of its own, with no screens and no level flow around it.</summary>
public sealed class BareRound : IDisposable
{
    private readonly GameDriver game;

    /// <summary>Builds the level and makes its host the current one.</summary>
    public BareRound(LevelMapSO level, ContentFiles content)
    {
        game = new GameDriver(new DriverOptions { FirstScene = null, Catalogue = () => GameContent.CreateCatalogue(content) });
        var needed = new Services { services = [new DatabaseService(), new PlayerDataService()] };
        ServiceHandler services = Scene.Add(new ServiceHandler { services = needed });
        game.Step();
        game.Await(services.StartServices());
        Scene.Add(new Game.Pool.GameObjectSpawner());
        Scene.Add(Scenes.Camera()).HalfHeight = WorldScale.CameraSize;

        RoundHost host = Scene.Add(new RoundHost().Holding(PuzzleScene.Pieces()));
        host.CurrentLevelMap = Map = game.Await(level.Instantiate(Vector2.Zero));
        game.Await(Map.SetUp());
        game.Step(2);
    }

    public Host Host => game.Host;
    public NormalLevelMap Map { get; }

    /// <summary>Lets the spider drop and the ice show its number, as they do when a round starts.</summary>
    public void BringOnObjects()
    {
        if (Map.Node.FindBelow<SpecialObject>() is not null)
        {
            Messenger.Broadcast<LevelSession?>(EventKey.OnLevelStart, null);
            game.Wait(1.5);
        }
    }

    public void Dispose() => game.Dispose();

    private sealed class RoundHost : Component, IRoundHost
    {
        public LevelMap? CurrentLevelMap { get; set; }

        public BlockMaterial GetBlockMaterial(int order) => PlateLayers.MaterialOf(PlateLayers.ColorOf(order));

        public Color GetColor(int colorId) => Color.White;
    }
}
