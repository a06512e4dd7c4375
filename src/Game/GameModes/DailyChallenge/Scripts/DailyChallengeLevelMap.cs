using Game.Level;

namespace Game.DailyChallenge;

/// <summary>
/// A day's board: coloured nuts, every one but the last with a bolt, the bolts' colours drawn from the nuts' own. It is won by
/// the <see cref="MatchedObjectVerifier"/> once every bolt sits in a nut of its colour.
/// </summary>
public sealed class DailyChallengeLevelMap : NutBoardMap<PinChallenge>
{
    /// <summary>Colour ids ten apart share a colour.</summary>
    public const int ColorCount = 10;

    public readonly List<ColorMatch> colorMatches = [];

    public sealed record ColorMatch(int id, BlockMaterial material);

    /// <summary>Only the last pin stays without a bolt.</summary>
    protected override int EmptyNuts => 1;

    public static int ColorOf(int colorID) => (colorID % ColorCount + ColorCount) % ColorCount;

    /// <summary>Gives each nut its pin's colour, and each bolt a colour drawn without replacement from the nuts' colours.</summary>
    public void SetColor(Dictionary<PinChallenge, HoleSpot?> mapDictionary, List<ColorMatch> colorMatches) =>
        Deal(mapDictionary.Values, colorMatches, (nut, match) => nut.SetColor(match.id, match.material), (bolt, match) => bolt.SetColor(match.id, match.material));

    protected override void AddColorMatch(PinChallenge pin)
    {
        int id = ColorOf(pin.colorID);
        colorMatches.Add(new ColorMatch(id, Mode.GetBlockMaterial(id)));
    }

    protected override void OnBuilt(Dictionary<PinChallenge, HoleSpot?> nuts)
    {
        SetColor(nuts, colorMatches);
        ColorMark.ShowOn(holes, bolts);
    }
}
