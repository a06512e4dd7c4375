using Game.Level;

namespace Game.DailyChallenge;

/// <summary>Where a day's board puts one nut, and perhaps a bolt in it. The nut gets its colour from the map, once every pin is built.</summary>
public sealed class PinChallenge : NutPin
{
    /// <summary>The colour of the pin's nut; ids ten apart draw the same colour.</summary>
    public int colorID;

    /// <summary>Carried by the level; bolt colours are drawn when the board is built.</summary>
    public int screwColorID;
}
