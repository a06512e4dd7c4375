namespace Game;

public static partial class GlobalProperty
{
    /// <summary>The levels of one smart race.</summary>
    public const int SmartRaceTotalLevel = 10;
}
