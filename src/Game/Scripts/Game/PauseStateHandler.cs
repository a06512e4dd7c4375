namespace Game;

/// <summary>Marks a screen as pausing the game: it announces its state while it shows, and the one before when it goes.</summary>
public sealed class PauseStateHandler : Component
{
    public EGameState disableState = EGameState.InGame;
    public EGameState enableState = EGameState.Paused;

    protected override void OnEnable()
    {
        disableState = FullScreenStateTracker.CurrentState;
        Messenger.Broadcast(EventKey.OnGameStateChanged, enableState);
    }

    protected override void OnDisable() => Messenger.Broadcast(EventKey.OnGameStateChanged, disableState);
}
