namespace Game;

// The race's levels are played over the lava.
public sealed partial class GameBackGround
{
    public const string LavaBackgroundAddress = "ingame_bg_lava.png";
}
