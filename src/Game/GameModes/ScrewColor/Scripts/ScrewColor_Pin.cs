using Game.Level;

namespace Game.ScrewColor;

/// <summary>Where a level puts one nut of a colour group, and perhaps a bolt in it. It never shows.</summary>
public sealed class ScrewColor_Pin : NutPin
{
    public int group;

    /// <summary>An index into the mode's colours.</summary>
    public int nutColorID;

    /// <summary>Carried by the level; bolt colours are drawn when the board is built.</summary>
    public int boltColorID;

    private static GameModeData Mode => (Controller.Playing ?? throw new InvalidOperationException("No level is being played.")).gameModeData;

    protected override void Dress(HoleSpot nut)
    {
        nut.Group = group;
        nut.type = EHole.Board;
        nut.SetColor(nutColorID, Mode.GetColor(nutColorID));
    }
}
