namespace Game;

public static partial class GlobalProperty
{
    /// <summary>The adventure's areas come in worlds of this many.</summary>
    public const int AdventureLevelPerWorld = 5;
}
