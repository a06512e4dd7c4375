using Game.Level;

namespace Game.DailyChallenge;

/// <summary>
/// A day's board: coloured nuts, every one but the last with a bolt, the bolts' colours drawn from the nuts' own. It is won by
/// the <see cref="MatchedObjectVerifier"/> once every bolt sits in a nut of its colour.
/// </summary>
public sealed class DailyChallengeLevelMap : LevelMap
{
    /// <summary>Colour ids ten apart share a colour.</summary>
    public const int ColorCount = 10;

    public readonly List<Hole> holes = [];
    public readonly List<Bolt> bolts = [];
    public readonly List<ColorMatch> colorMatches = [];

    /// <summary>A deal that leaves every bolt at home would be won before a move; the deals that are tried have a limit.</summary>
    private const int MostDeals = 20;

    public sealed record ColorMatch(int id, BlockMaterial material);

    private static GameModeData Mode => (Controller.Playing ?? throw new InvalidOperationException("No level is being played.")).gameModeData;

    public static int ColorOf(int colorID) => (colorID % ColorCount + ColorCount) % ColorCount;

    /// <summary>The map shows before its pins are built, so that it hears their pieces spawn and its waits run.</summary>
    public override async Job SetUp()
    {
        Node.Active = true;
        var pins = Node.Child(Pin_Key) ?? throw new InvalidOperationException($"'{Node.Path}' has no \"{Pin_Key}\".");
        var nuts = new Dictionary<PinChallenge, HoleSpot?>();
        var building = new List<Job>();
        var markers = pins.Children.Select(child => child.Get<PinChallenge>()).ToList();
        foreach ((int i, PinChallenge pin) in markers.Index())
        {
            pin.isBolt = i < markers.Count - 1;
            pin.levelMap = this;
            int id = ColorOf(pin.colorID);
            colorMatches.Add(new ColorMatch(id, Mode.GetBlockMaterial(id)));
            nuts[pin] = null;
            building.Add(pin.Init().Then(nut => nuts[pin] = nut));
        }

        await Job.WhenAll(building);
        SetColor(nuts, colorMatches);
        ColorMark.ShowOn(holes, bolts);
    }

    /// <summary>Gives each nut its pin's colour, and each bolt a colour drawn without replacement from the nuts' colours.</summary>
    public void SetColor(Dictionary<PinChallenge, HoleSpot?> mapDictionary, List<ColorMatch> colorMatches)
    {
        foreach ((int k, HoleSpot? nut) in mapDictionary.Values.Index())
        {
            nut?.SetColor(colorMatches[k].id, colorMatches[k].material);
        }

        List<ColorMatch> deck = [.. colorMatches];
        for (int deal = 0; deal < MostDeals; deal++)
        {
            colorMatches.Clear();
            colorMatches.AddRange(deck);
            foreach (Bolt bolt in bolts)
            {
                var entry = colorMatches[Rng.Range(0, colorMatches.Count)];
                bolt.SetColor(entry.id, entry.material);
                colorMatches.Remove(entry);
            }

            if (bolts.Exists(bolt => bolt.connectedHole is { } nut && nut.ID != bolt.ID))
            {
                return;
            }
        }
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
