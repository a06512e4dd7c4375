namespace Game;

/// <summary>A colour tray: a few holes of one colour, each with its own level. Only the current tray of the row takes bolts.</summary>
public sealed class BoltTray : Component
{
    public const string HIDE_ANIM = "Hide";
    public const string SHAKE_ANIM = "Shake";

    public int id;
    public PinTray[] pins = [];
    public readonly List<HoleSpot> holes = [];

    /// <summary>The body, widened to fit the holes.</summary>
    public Node[] renderers = [];

    public required Animator anim;

    /// <summary>The gap between neighbouring holes.</summary>
    public float offset = 1;

    /// <summary>The width of one hole.</summary>
    public float pinSize = 0.5f;

    /// <summary>The body's extra width beyond its holes.</summary>
    public float sideWidth = 0.2f;

    public AudioClip? finishSFX;
    public AudioClip? readySFX;
    public AudioClip? shakeSFX;

    private const float BodyStretch = 1.4f;

    private bool isSetUp;

    public int TotalPin => Pins.Length;

    public float Size => sideWidth + offset * (TotalPin - 1) + pinSize * TotalPin;

    private PinTray[] Pins => pins.Length > 0 ? pins : pins = [.. Node.FindAllBelow<PinTray>().Where(pin => pin.Node.Active)];

    public async Job SetUp(Vector2 position)
    {
        Node.LocalPosition = position;
        Node.LocalZ = 0;
        if (isSetUp)
        {
            return;
        }

        isSetUp = true;
        var n = TotalPin;
        foreach (var (i, pin) in Pins.Index())
        {
            pin.id = id;
            var x = (pinSize + offset) * (i - n / 2) + (n % 2 == 0 ? pinSize : 0);
            holes.Add(await pin.Init(new Vector2(x, 0)));
        }

        SetBoxSize(n);
        SetColor(id);
    }

    /// <summary>Counts holes that a bolt in flight has taken already.</summary>
    public bool IsFull() => holes.Count >= TotalPin && holes.TrueForAll(hole => hole.ConnectedBolt is not null);

    public HoleSpot? FindAvailableHole(Bolt bolt) =>
        holes.Find(hole => hole.ConnectedBolt is null && hole.ID == bolt.ID && hole.HoleLevel == bolt.BoltLevel);

    /// <summary>Closes the tray: its bolts can be tapped no more.</summary>
    public void Hide()
    {
        holes.ForEach(hole => hole.ConnectedBolt?.canSelect = false);
        anim.SetTrigger(HIDE_ANIM);
        Sfx.Play(finishSFX, 1);
    }

    public void Shake()
    {
        Sfx.Play(shakeSFX, 1);
        anim.SetTrigger(SHAKE_ANIM);
    }

    public void SetColor(int id)
    {
        if (IRoundHost.Running is { } host)
        {
            Node.FindAllBelow<ColorHandler>(includeInactive: true).ForEach(look => look.SetColor(host.GetColor(id)));
        }
    }

    /// <param name="totalPin">Not used: the size comes from the markers.</param>
    public void SetBoxSize(int totalPin)
    {
        foreach (var body in renderers)
        {
            body.Width = Size * BodyStretch;
        }
    }
}
