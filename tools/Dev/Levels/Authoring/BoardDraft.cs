using Content;
using Game.Level;

namespace Dev;

internal enum PinKind
{
    Bolt,
    Free,
    Locked,

    /// <summary>A hole in the board alone, which the plates above it hide.</summary>
    Hidden,
}

/// <summary>A board being drawn, in world units. It finds each plate's layer and joins pins that fall on one point.</summary>
internal sealed class BoardDraft(string name)
{
    /// <summary>Plates of one layer start at least this far apart, or they would push each other.</summary>
    private const float LayerGap = 0.03f;

    private const float SamePoint = 0.03f;

    private readonly List<PlacedPlate> plates = [];
    private readonly List<(Vector2 Point, PinKind Kind)> pins = [];
    private readonly HashSet<int> privateLayers = [];

    public List<ObjectData> Objects { get; } = [];

    /// <param name="block">Everything but its layer.</param>
    /// <param name="color">What it looks like.</param>
    /// <param name="solo">It gets a layer to itself, and so never meets another plate.</param>
    public void AddPlate(BlockData block, PlateColor color, bool solo)
    {
        var plate = new PlacedPlate(block);
        if (plates.Exists(other => other.Color == color && plate.Matches(other, point => point)))
        {
            // What lies on a mirror's axis is its own image.
            return;
        }
        (block.id, block.order) = (plates.Count, FindLayer(plate, color, solo));
        plates.Add(plate);
        if (solo)
        {
            privateLayers.Add(block.order);
        }
    }

    /// <summary>A hole that is asked for by name stays one, whichever plates end there.</summary>
    public void AddPin(Vector2 point, PinKind kind)
    {
        int index = pins.FindIndex(pin => Vector2.Distance(pin.Point, point) < SamePoint);
        if (index < 0)
        {
            pins.Add((point, kind));
        }
        else if (kind != PinKind.Bolt)
        {
            pins[index] = (pins[index].Point, kind);
        }
    }

    /// <summary>The plate drawn last among those under a point.</summary>
    public BlockData? PlateAt(Vector2 point) => plates.FindLast(plate => plate.DistanceTo(point) < 0)?.Data;

    // Bolts come first, so that the first one drawn is the one that the tutorial's hand points at.
    public LevelMapSO Finish() => new()
    {
        levelName = name,
        boardPosition = new Vector3(WorldScale.BoardCentre, 0),
        boardScale = Vector3.One,
        blocks = [.. plates.Select(plate => plate.Data)],
        pins = [.. pins.OrderBy(pin => pin.Kind).Select((pin, id) => ToData(id, pin.Point, pin.Kind))],
        objects = Objects,
    };

    private PinData ToData(int id, Vector2 point, PinKind kind) => new()
    {
        id = id,
        position = new Vector3(point, 0),
        isBolt = kind == PinKind.Bolt,
        isLocked = kind == PinKind.Locked,
        boardOnly = kind == PinKind.Hidden,
        overrideBolt = kind == PinKind.Bolt && PlateAt(point) is null,
    };

    // Plates of one colour need only differ: lifting each above the last would soon use up the layers.
    private int FindLayer(PlacedPlate plate, PlateColor color, bool solo)
    {
        List<PlacedPlate> below = plates.FindAll(other => plate.IsWithin(LayerGap, other));
        int floor = below.Where(other => other.Color != color).Select(other => other.Data.order).DefaultIfEmpty(-1).Max();
        int order = PlateLayers.Above(floor, color);
        while (privateLayers.Contains(order) || (solo ? plates : below).Exists(other => other.Data.order == order))
        {
            order += PlateLayers.ColorCount;
        }
        return order;
    }
}
