namespace Game;

/// <summary>Marks an object as belonging to a theme. It does nothing itself.</summary>
public sealed class ThemeObjectSwitcher : Component
{
    public int target = -1;
}
