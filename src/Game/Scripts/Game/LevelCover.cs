namespace Game;

/// <summary>Marks something that keeps the player from the board. The countdown waits for as long as one is showing.</summary>
public sealed class LevelCover : Component
{
    private static readonly PerHost<int> showing = new();

    public static bool IsAnyShowing => showing.Value > 0;

    protected override void OnEnable()
    {
        showing.Value++;
        WhenDisabled(() => showing.Value--);
    }
}
