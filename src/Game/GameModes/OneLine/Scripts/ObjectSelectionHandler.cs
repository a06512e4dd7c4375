namespace Game.OneLine;

/// <summary>Whether a one-line board is being played. The nodes take the finger themselves; this only follows the game.</summary>
public sealed class ObjectSelectionHandler : Component
{
    public bool active;

    private bool isListening;

    protected override void OnEnable()
    {
        if (isListening)
        {
            return;
        }

        isListening = true;
        this.ListenWhileAlive(EventKey.OnGameStart, () => active = true);
        this.ListenWhileAlive<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => active = false);
        this.ListenWhileAlive<bool>(EventKey.OnGamePaused, isPaused => active = !isPaused);
    }
}
