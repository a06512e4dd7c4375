using Game.Level;

namespace Game.Adventure;

/// <summary>
/// Lets one finger look at the other zones of an area: a swipe glides the camera one zone against it. Swipes count only while
/// the round is on, no bolt is lifted and the game is not paused.
/// </summary>
public sealed class ScreenMoveHandler : Component
{
    public bool active;

    /// <summary>The shortest swipe that moves, as a share of the screen.</summary>
    public float threshold = 0.1f;

    public Vector2 startPoint;
    public CameraController? cameraController;

    /// <summary>By column and row: the zone whose position lies in that cell of the grid.</summary>
    public LevelZone?[,] matrix = new LevelZone?[0, 0];

    public CancellationTokenSource? cts;

    /// <summary>The cell being shown. Only swipes move it.</summary>
    public (int x, int y) current;

    private const float Glide = 0.2f;
    private const float ArrivedDistance = 0.1f;

    private int maxX;
    private int maxY;

    /// <summary>The booster pick under way has had the camera brought back to the zone in play.</summary>
    private bool isPickRecalled;

    /// <summary>The step of a swipe along one axis of its direction: -1, 0 or 1, with halves going to the even number.</summary>
    public static int Step(float component) => (int)MathF.Round(component, MidpointRounding.ToEven);

    /// <summary>The cell of a zone: whole grid units of its position, truncated towards zero.</summary>
    public static (int x, int y) CellOf(Vector2 position) =>
        ((int)(position.X / AdventureLevelMapSO.GridUnit), (int)(position.Y / AdventureLevelMapSO.GridUnit));

    protected override void OnStart() => StartRoutine(async token =>
    {
        await Wait.NextFrame(token);
        cameraController = CameraController.Instance;
    });

    protected override void OnEnable()
    {
        this.Listen(EventKey.OnGameStart, BuildGrid);
        this.Listen(EventKey.OnGameDestroy, () => active = false);
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => active = false);
        this.Listen(EventKey.OnBoltSelected, () => active = false);
        this.Listen(EventKey.OnBoltReleased, () => active = true);
        this.Listen<bool>(EventKey.OnGamePaused, paused => active = !paused);
    }

    protected override void OnDisable() => cts?.Cancel();

    protected override void OnUpdate()
    {
        // A booster picks its bolt or plate in the zone in play, so the camera goes back there and stays for the pick.
        if (BoosterPick.IsRunning)
        {
            if (!isPickRecalled && cameraController is not null)
            {
                isPickRecalled = true;
                RecallToZoneInPlay();
            }

            return;
        }

        isPickRecalled = false;
        if (cameraController is null || !active || Input.touchCount != 1)
        {
            return;
        }

        var touch = Input.GetTouch(0);
        if (touch.phase == TouchPhase.Began)
        {
            startPoint = touch.position;
        }
        else if (touch.phase == TouchPhase.Ended)
        {
            Swipe(touch.position - startPoint);
        }
    }

    private void BuildGrid()
    {
        active = true;
        if (Controller.Playing?.CurrentLevelMap is not AdventureLevelMap map)
        {
            return;
        }

        var cells = map.zones.Select(zone => (zone, cell: CellOf(zone.Node.LocalPosition))).ToList();
        maxX = Math.Max(0, cells.Select(each => each.cell.x).DefaultIfEmpty().Max());
        maxY = Math.Max(0, cells.Select(each => each.cell.y).DefaultIfEmpty().Max());
        matrix = new LevelZone?[maxX + 1, maxY + 1];
        foreach (var (zone, (x, y)) in cells.Where(each => each.cell is { x: >= 0, y: >= 0 }))
        {
            matrix[x, y] = zone;
        }
    }

    private void Swipe(Vector2 pixels)
    {
        var screen = Input.ScreenSize;
        var d = new Vector2(pixels.X / screen.X, pixels.Y / screen.Y);
        if (d.Length() < threshold)
        {
            return;
        }

        d = Vector2.Normalize(d);
        (int x, int y) next = (Math.Clamp(current.x - Step(d.X), 0, maxX), Math.Clamp(current.y - Step(d.Y), 0, maxY));

        // A grid with a hole in it keeps the view where it is rather than show nothing.
        if (matrix[next.x, next.y] is not { } zone)
        {
            return;
        }

        current = next;
        StartGlide(zone);
    }

    private void RecallToZoneInPlay()
    {
        if (Controller.Playing?.CurrentLevelMap is not AdventureLevelMap { CurrentZone: { IsInView: false } zone })
        {
            return;
        }

        var cell = CellOf(zone.Node.LocalPosition);
        current = (Math.Clamp(cell.x, 0, maxX), Math.Clamp(cell.y, 0, maxY));
        StartGlide(zone);
    }

    private void StartGlide(LevelZone zone)
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = new CancellationTokenSource();
        GlideTo(zone, cts.Token).Forget();
    }

    private async Job GlideTo(LevelZone zone, CancellationToken token)
    {
        await cameraController!.LerpPosition(zone.Node.Position, Glide, token);

        // The glide of a zone that opens meanwhile takes the camera over, and then this one has arrived nowhere.
        if (!token.IsCancellationRequested && Vector2.Distance(cameraController.GetPosition(), zone.Node.Position) <= ArrivedDistance)
        {
            Messenger.Broadcast(EventKey.OnZoneMoved, zone);
        }
    }
}

/// <summary>Marks the border drawn round an adventure area.</summary>
public sealed class AdventureBorderBackground : Component;
