namespace Game;

/// <summary>Where a level is started from: the argument of <see cref="GameController.InitializeLevel"/>.</summary>
public static class StartPlace
{
    public const string Home = "home";
    public const string Next = "next";
    public const string Replay = "replay";
}
