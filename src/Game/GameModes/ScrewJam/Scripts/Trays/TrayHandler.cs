using Game.ScrewJam;

namespace Game;

/// <summary>
/// The row of colour trays. The current one sits at the row's origin and the next ones wait to its left; a full tray closes,
/// and after a moment slides out to the right while the next one slides into its place.
/// </summary>
public sealed class TrayHandler : Component
{
    /// <summary>The gap between the bodies of neighbouring trays.</summary>
    public float offset = 0.5f;

    public BoltTray[] trays = [];
    public int index;

    private const float SecondsBeforeSlide = 1.5f;
    private const float SlideShare = 0.08f;
    private const float SlideEnd = 0.1f;
    private static readonly Vector2 OutPlace = new(5, 0);

    public int Total => trays.Length;

    public BoltTray CurrentTray => trays[index];

    public BoltTray? NextTray => index + 1 < Total ? trays[index + 1] : null;

    public HoleSpot? FindAvailableHole(Bolt bolt) => CurrentTray.FindAvailableHole(bolt);

    /// <summary>Closes the current tray and moves the row on. True when no tray is left.</summary>
    public async Job<bool> MoveNext()
    {
        var current = CurrentTray;
        current.Hide();
        await Wait.Seconds(SecondsBeforeSlide, WhileAlive);
        List<Job> slides = [Move(current, OutPlace), Move(NextTray, Vector2.Zero)];
        if (index + 2 < Total)
        {
            var (next, after) = (trays[index + 1], trays[index + 2]);
            slides.Add(Move(after, new Vector2(-(next.Size / 2 + offset + after.Size / 2), 0)));
        }

        await Job.WhenAll(slides);
        current.Node.Active = false;
        index++;
        return index >= Total;
    }

    /// <summary>Covers a share of the way each 60 Hz frame, and ends within a tenth of a unit, without a final snap.</summary>
    public static Job Move(BoltTray? tray, Vector2 destination) => tray is null ? Job.Completed : FrameClock.Each(() =>
    {
        if (!tray.IsAlive() || Vector2.Distance(tray.Node.LocalPosition, destination) <= SlideEnd)
        {
            return false;
        }

        var place = tray.Node.LocalPosition;
        tray.Node.LocalPosition = place + (destination - place) * SlideShare;
        tray.Node.LocalZ = 0;
        return true;
    }, tray.WhileAlive);

    // A round built ahead is shown a second time when its turn comes; its trays keep the holes they made the first time.
    protected override void OnEnable()
    {
        trays = [.. Node.FindAllBelow<BoltTray>(includeInactive: true)];
        var x = 0f;
        foreach (var (i, tray) in trays.Index())
        {
            var half = tray.Size / 2;
            x -= i > 0 ? half : 0;
            if (i >= index)
            {
                tray.SetUp(new Vector2(x, 0)).Forget();
            }

            x -= half + offset;
        }
    }
}
