using Game.Pool;

namespace Game.Level;

/// <summary>
/// A board of nuts that a player sorts bolts into by colour: one nut for each pin marker under "Pins", with a bolt in all but
/// the last few. The bolts' colours are drawn from the nuts' own, so each play deals anew.
/// </summary>
public abstract class NutBoardMap<TPin> : LevelMap where TPin : NutPin
{
    public readonly List<Hole> holes = [];
    public readonly List<Bolt> bolts = [];

    /// <summary>A board whose bolts all sit at home needs no move, so a deal is drawn again; the deals that are tried have a limit.</summary>
    private const int MostDeals = 20;

    protected static GameModeData Mode => (Controller.Playing ?? throw new InvalidOperationException("No level is being played.")).gameModeData;

    /// <summary>How many of the last pins get no bolt.</summary>
    protected abstract int EmptyNuts { get; }

    /// <summary>The map shows before its pins are built, so that it hears their pieces spawn and its waits run.</summary>
    public override async Job SetUp()
    {
        Node.Active = true;
        var pins = Node.Child(Pin_Key) ?? throw new InvalidOperationException($"'{Node.Path}' has no \"{Pin_Key}\".");
        var nuts = new Dictionary<TPin, HoleSpot?>();
        var building = new List<Job>();
        var markers = pins.Children.Select(child => child.Get<TPin>()).ToList();
        foreach ((int i, TPin pin) in markers.Index())
        {
            pin.isBolt = i < markers.Count - EmptyNuts;
            pin.levelMap = this;
            AddColorMatch(pin);
            nuts[pin] = null;
            building.Add(pin.Init().Then(nut => nuts[pin] = nut));
        }

        await Job.WhenAll(building);
        OnBuilt(nuts);
    }

    public override void Clear()
    {
        bolts.ForEach(bolt => bolt.Node.Active = false);
        foreach (Hole nut in holes)
        {
            nut.Node.SetParent(null);
            nut.Node.Active = false;
            nut.Clear();
        }

        holes.Clear();
        bolts.Clear();
    }

    public override LevelHistory? History() => null;

    public override List<Bolt> Bolts() => bolts;

    /// <summary>Notes the colour of a pin's nut, in pin order, before the pin is built.</summary>
    protected abstract void AddColorMatch(TPin pin);

    /// <summary>Every pin has been built; the nuts stand in pin order.</summary>
    protected abstract void OnBuilt(Dictionary<TPin, HoleSpot?> nuts);

    /// <summary>
    /// Gives the k-th nut the k-th colour, and each bolt a colour drawn without replacement from them. A deal that leaves every
    /// bolt at home is drawn again.
    /// </summary>
    protected void Deal<TMatch>(IEnumerable<HoleSpot?> nuts, List<TMatch> colorMatches, Action<Hole, TMatch> paintNut, Action<Bolt, TMatch> paintBolt)
    {
        foreach ((int k, HoleSpot? nut) in nuts.Index())
        {
            if (nut is not null)
            {
                paintNut(nut, colorMatches[k]);
            }
        }

        List<TMatch> deck = [.. colorMatches];
        for (int deal = 0; deal < MostDeals; deal++)
        {
            colorMatches.Clear();
            colorMatches.AddRange(deck);
            foreach (Bolt bolt in bolts)
            {
                var entry = colorMatches[Rng.Range(0, colorMatches.Count)];
                paintBolt(bolt, entry);
                colorMatches.Remove(entry);
            }

            if (bolts.Exists(bolt => bolt.connectedHole is { } nut && nut.ID != bolt.ID))
            {
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        this.Listen<Hole, LevelMap>(EventKey.OnHoleSpawn, (hole, map) => Collect(holes, hole, map));
        this.Listen<Bolt, LevelMap>(EventKey.OnBoltSpawn, (bolt, map) => Collect(bolts, bolt, map));
        this.Listen<Bolt>(EventKey.OnBoltRemoved, bolt => bolts.Remove(bolt));
    }

    private void Collect<T>(List<T> list, T piece, LevelMap map)
    {
        if (map == this)
        {
            list.Add(piece);
        }
    }
}

/// <summary>Where a nut board puts one nut, and perhaps a bolt in it. It never shows.</summary>
public abstract class NutPin : Component
{
    public int id;

    /// <summary>Carried by the level; nuts are never locked.</summary>
    public bool isLocked;

    /// <summary>Set by the map before the pin is built.</summary>
    public bool isBolt = true;

    public LevelMap? levelMap;
    public required string boltRef;
    public required string holeRef;

    private const int FramesBetweenStages = 10;

    public async Job<HoleSpot> Init()
    {
        await Wait.Frames(FramesBetweenStages, Cancellation);
        var nut = await SpawnHoleOnBoard();
        if (isBolt)
        {
            await Wait.Frames(FramesBetweenStages, Cancellation);
            await ApplyBolt();
        }

        return nut;
    }

    public async Job<HoleSpot> SpawnHoleOnBoard()
    {
        var nut = (await GameObjectSpawner.Instance.GetAsync(holeRef, EPool.Temporary)).Node.Get<HoleSpot>();
        nut.SetUp(id, holeLevel: 0, Node.Position, isLocked: false);
        Dress(nut);
        Messenger.Broadcast<Hole, LevelMap>(EventKey.OnHoleSpawn, nut, levelMap!);
        return nut;
    }

    public async Job<Bolt> ApplyBolt()
    {
        var bolt = (await GameObjectSpawner.Instance.GetAsync(boltRef, EPool.Temporary)).Node.Get<Bolt>();
        bolt.SetUp(Node.Position, levelMap!, attachedHole: null, blocks: []);
        Messenger.Broadcast(EventKey.OnBoltSpawn, bolt, levelMap!);
        return bolt;
    }

    /// <summary>What a mode gives a nut of its own before the board hears of it.</summary>
    protected virtual void Dress(HoleSpot nut)
    {
    }

    protected override void OnEnable() => Node.Active = false;

    private CancellationToken Cancellation => levelMap?.cancellation ?? Controller.Playing?.cancellationToken ?? default;
}
