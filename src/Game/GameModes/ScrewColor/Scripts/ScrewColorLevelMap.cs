using Game.Level;

namespace Game.ScrewColor;

/// <summary>A board of coloured nuts in groups. The bolts' colours are drawn from the nuts' own, so each play deals anew.</summary>
public sealed class ScrewColorLevelMap : NutBoardMap<ScrewColor_Pin>
{
    /// <summary>How many of the last pins get no bolt.</summary>
    public int totalEmptyNut = 1;

    public readonly List<ColorMatch> colorMatches = [];

    public sealed record ColorMatch(int id, Color color);

    protected override int EmptyNuts => totalEmptyNut;

    /// <summary>
    /// Gives each nut its pin's colour, and each bolt a colour drawn without replacement from the nuts' colours. A deal that
    /// leaves every bolt at home is drawn again: such a board would need no move, and no move of the player would end it.
    /// </summary>
    public void SetColor(Dictionary<ScrewColor_Pin, HoleSpot?> mapDictionary, List<ColorMatch> colorMatches) =>
        Deal(mapDictionary.Values, colorMatches, (nut, match) => nut.SetColor(match.id, match.color), (bolt, match) => bolt.SetColor(match.id, match.color));

    protected override void AddColorMatch(ScrewColor_Pin pin) => colorMatches.Add(new ColorMatch(pin.nutColorID, Mode.GetColor(pin.nutColorID)));

    protected override void OnBuilt(Dictionary<ScrewColor_Pin, HoleSpot?> nuts) => SetColor(nuts, colorMatches);

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<bool, ELoseReason>(EventKey.LevelClear, (isWin, _) =>
        {
            if (isWin)
            {
                ShowWinColors();
            }
        });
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
