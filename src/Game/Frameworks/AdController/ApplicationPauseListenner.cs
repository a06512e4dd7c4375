namespace Game;

/// <summary>Tells everyone when the game goes to the background and when it comes back.</summary>
public sealed class ApplicationPauseListenner : Component
{
    private static readonly PerHost<OnPause?> listeners = new();

    public delegate void OnPause(bool pause);

    public static event OnPause? onPause
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    protected override void OnStart()
    {
        Node.SurvivesSceneLoad = true;
        Device.PauseChanged += Announce;
    }

    protected override void OnDestroy() => Device.PauseChanged -= Announce;

    private void Announce(bool pause) => listeners.Value?.Invoke(pause);
}
