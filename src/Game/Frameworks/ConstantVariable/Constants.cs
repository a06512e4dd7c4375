namespace Game;

/// <summary>Constants shared by unrelated features.</summary>
public static class Constants
{
    public const int SECONDS_PER_DAY = 86400;
}
