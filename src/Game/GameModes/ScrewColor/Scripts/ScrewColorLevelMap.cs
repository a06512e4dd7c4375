using Game.Level;

namespace Game.ScrewColor;

/// <summary>A board of coloured nuts in groups. The bolts' colours are drawn from the nuts' own, so each play deals anew.</summary>
public sealed class ScrewColorLevelMap : LevelMap
{
    /// <summary>How many of the last pins get no bolt.</summary>
    public int totalEmptyNut = 1;

    public readonly List<Hole> holes = [];
    public readonly List<Bolt> bolts = [];
    public readonly List<ColorMatch> colorMatches = [];

    /// <summary>A board of one colour is always sorted, so the deals that are tried have a limit.</summary>
    private const int MostDeals = 20;

    public sealed record ColorMatch(int id, Color color);

    private static GameModeData Mode => (Controller.Playing ?? throw new InvalidOperationException("No level is being played.")).gameModeData;

    /// <summary>The map shows before its pins are built, so that it hears their pieces spawn and its waits run.</summary>
    public override async Job SetUp()
    {
        Node.Active = true;
        var pins = Node.Child(Pin_Key) ?? throw new InvalidOperationException($"'{Node.Path}' has no \"{Pin_Key}\".");
        var nuts = new Dictionary<ScrewColor_Pin, HoleSpot?>();
        var building = new List<Job>();
        var markers = pins.Children.Select(child => child.Get<ScrewColor_Pin>()).ToList();
        foreach ((int i, ScrewColor_Pin pin) in markers.Index())
        {
            pin.isBolt = i < markers.Count - totalEmptyNut;
            pin.levelMap = this;
            colorMatches.Add(new ColorMatch(pin.nutColorID, Mode.GetColor(pin.nutColorID)));
            nuts[pin] = null;
            building.Add(pin.Init().Then(nut => nuts[pin] = nut));
        }

        await Job.WhenAll(building);
        SetColor(nuts, colorMatches);
    }

    /// <summary>
    /// Gives each nut its pin's colour, and each bolt a colour drawn without replacement from the nuts' colours. A deal that
    /// leaves every bolt at home is drawn again: such a board would need no move, and no move of the player would end it.
    /// </summary>
    public void SetColor(Dictionary<ScrewColor_Pin, HoleSpot?> mapDictionary, List<ColorMatch> colorMatches)
    {
        foreach ((int k, HoleSpot? nut) in mapDictionary.Values.Index())
        {
            nut?.SetColor(colorMatches[k].id, colorMatches[k].color);
        }

        List<ColorMatch> deck = [.. colorMatches];
        for (int deal = 0; deal < MostDeals; deal++)
        {
            colorMatches.Clear();
            colorMatches.AddRange(deck);
            Deal(colorMatches);
            if (bolts.Exists(bolt => bolt.connectedHole is { } nut && nut.ID != bolt.ID))
            {
                return;
            }
        }
    }

    private void Deal(List<ColorMatch> colorMatches)
    {
        foreach (Bolt bolt in bolts)
        {
            var entry = colorMatches[Rng.Range(0, colorMatches.Count)];
            bolt.SetColor(entry.id, entry.color);
            colorMatches.Remove(entry);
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
        this.Listen<bool, ELoseReason>(EventKey.LevelClear, (isWin, _) =>
        {
            if (isWin)
            {
                ShowWinColors();
            }
        });
    }

    private void Collect<T>(List<T> list, T piece, LevelMap map)
    {
        if (map == this)
        {
            list.Add(piece);
        }
    }

    private void ShowWinColors()
    {
        foreach (Hole nut in holes)
        {
            nut.Node.FindBelow<Feedback>(includeInactive: true)?.Play();
            nut.Node.FindBelow<ColorHandler>(includeInactive: true)?.SetColor(Mode.GetColor(nut.ID));
        }
    }
}
