using Game.Level;

namespace Tests;

/// <summary>The real game on the board "bench": two bars on one bolt each, a free hole and a locked one.</summary>
/// <remarks>The board "buried" also has a hammer under the upper bar.</remarks>
public static class BoosterRig
{
    public static readonly Vector2 UpperBolt = new(0, 1.5f);
    public static readonly Vector2 LowerBolt = new(-1.5f, -0.5f);
    public static readonly Vector2 FreeHole = new(2, 2.5f);
    public static readonly Vector2 LockedHole = new(-2, 2.5f);
    public static readonly Vector2 BareWood = new(1.5f, -1.5f);

    public static TestGame Start(string rooms = "bench", params (EResource Resource, int Amount)[] owned)
    {
        var game = TestGame.InLevel(3, game => QuickLevel.Replace(game, 3, rooms), catalogue =>
        {
            QuickLevel.Register(catalogue);
            catalogue.AddAsset(VelloxLevelSpawner.KeyOf("bench"), Bench);
            catalogue.AddAsset(VelloxLevelSpawner.KeyOf("buried"), BenchWithHammer);
        });
        foreach (var (resource, amount) in owned)
        {
            game.Save.resourceData.Set(resource, amount);
        }

        game.Wait(2);
        return game;
    }

    extension(TestGame game)
    {
        public NormalLevelMap Map => (NormalLevelMap)game.Level.CurrentLevelMap!;

        public void Touch(Vector2 point) => game.TapAt(Camera.WorldToScreen(point), framesAfter: 2);

        public void MoveBolt(Vector2 from, Vector2 to)
        {
            game.Touch(from);
            game.Touch(to);
        }

        /// <summary>Taps a booster's button, and waits until it takes a pick.</summary>
        public void Aim(string button)
        {
            game.Tap(button);
            game.Wait(0.8);
        }

        /// <summary>Reads a booster's introduction, and waits for its offer.</summary>
        public void PassIntro()
        {
            game.Until<BoosterIntroPanel>(seconds: 2);
            game.Wait(0.4);
            game.Tap("Got it");
            game.Until<BoosterPanel>(seconds: 2);
            game.Wait(0.4);
        }
    }

    private static LevelMapSO BenchWithHammer()
    {
        var level = Bench();
        level.objects.Add(new ObjectData(nameof(HiddenHammerToken), new(UpperBolt, 0), Vector3.Zero, Vector3.One, new()));
        return level;
    }

    private static LevelMapSO Bench() => TestBoard.Level(
        [TestBoard.Plate("Bar_1.5", UpperBolt.X, UpperBolt.Y), TestBoard.Plate("Bar_1.5", LowerBolt.X, LowerBolt.Y)],
        TestBoard.BoltPin(UpperBolt.X, UpperBolt.Y), TestBoard.BoltPin(LowerBolt.X, LowerBolt.Y),
        TestBoard.HolePin(FreeHole.X, FreeHole.Y), TestBoard.HolePin(LockedHole.X, LockedHole.Y, locked: true));
}
