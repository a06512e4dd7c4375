namespace DevelopmentOptions;

/// <summary>The testers' switches for recording the screen.</summary>
public sealed class Options
{
    public bool backGroundEnabled = true;
    public bool gameUIEnabled = true;
    public bool unlockAllHole;
    public bool hideBoard;
}
