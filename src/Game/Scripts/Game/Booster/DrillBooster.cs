using Game.Level;
using Game.Pool;

namespace Game;

/// <summary>
/// Drills a new board hole where the player taps. It lasts for this play only. A mode with holes of its own names their key
/// in its folder, in a part of this class, and sets it as its <c>drillHole</c>.
/// </summary>
public sealed partial class DrillBooster(GameController gameController) : Booster(gameController)
{
    public const string HoleKey = "Prefabs/Hole.prefab";
    public const string DrillFxKey = "Prefabs/Booster/DrillHoleEffect.prefab";

    private string HoleKeyOfMode => gameController.gameModeData.drillHole;

    /// <summary>Holes in blocks don't count.</summary>
    public static bool HasHoleSpotNearBy(Vector2 hitPoint, float radius) =>
        Physics.OverlapCircle(hitPoint, radius, PhysicsLayer.Hole).Any(collider => collider.Node.Find<HoleSpot>() is not null);

    /// <summary>The next tapped point that can be drilled. The player is told what is wrong with any other.</summary>
    public static async Job<Vector2> WaitForBoardClick(CancellationToken token)
    {
        while (true)
        {
            await Wait.NextFrame(token);
            if (BoosterPick.WasPickedThisFrame && Accept(Input.WorldPoint))
            {
                return Input.WorldPoint;
            }
        }
    }

    public override async Job Trigger()
    {
        Messenger.Broadcast(EventKey.SendPlayBoosterTracker, EBooster.Drill, EResource.DrillToken);
        using var pick = new BoosterPick(gameController, PaidWith);
        await pick.ShowPrompt(Key.DrillPanel);
        await Wait.RealSeconds(BoosterPick.SecondsBeforePick, pick.Token);
        var position = await WaitForBoardClick(pick.Token);
        pick.Spend();

        await Bore(position, pick.Token);
        await SpawnHoleOnBoard(position, pick.Token);
        pick.ClosePrompt();
        await Wait.RealSeconds(BoosterPick.ResultSeconds, pick.Token);
    }

    public async Job<HoleSpot> SpawnHoleOnBoard(Vector2 position, CancellationToken token)
    {
        var hole = await Take<HoleSpot>(HoleKeyOfMode, token);
        hole.SetUp(id: 0, holeLevel: 0, position, isLocked: false);
        hole.type = EHole.Board;
        Messenger.Broadcast<Hole, LevelMap?>(EventKey.OnHoleSpawn, hole, gameController.CurrentLevelMap);
        return hole;
    }

    private static bool Accept(Vector2 point)
    {
        string? objection =
            !Physics.OverlapPoint(point, PhysicsLayer.Board).Any(collider => collider.Node.Find<Board>() is not null) ? "Invalid position"
            : HasHoleSpotNearBy(point, Vellox.Config.BOLT_SIZE) ? "This position is too close to an existing hole"
            : null;
        if (objection is not null)
        {
            QuickNoticePopUp.Say(objection);
        }

        return objection is null;
    }

    private static async Job Bore(Vector2 position, CancellationToken token)
    {
        var drill = await Take<DrillHoleEffect>(DrillFxKey, token);
        drill.SetUp(position);
        await Wait.Until(() => !drill.Node.Active, token);
    }

    private static async Job<T> Take<T>(string key, CancellationToken token) where T : Component
    {
        var pooled = await GameObjectSpawner.Instance.GetAsync(key);
        token.ThrowIfCancellationRequested();
        return pooled.Node.Get<T>();
    }
}
