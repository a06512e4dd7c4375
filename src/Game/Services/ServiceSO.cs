namespace Service;

/// <summary>A service that lives for the whole run. The registry awaits each step before it goes on to the next service.</summary>
public abstract class ServiceSO
{
    /// <summary>Runs first. Every service can be looked up by now, but none has started.</summary>
    public abstract Job OnCreated();

    /// <summary>Runs when the game closes, and is not awaited.</summary>
    public abstract Job OnDestroyed();

    /// <summary>Runs behind the loading screen, after the services listed before this one have started.</summary>
    public abstract Job OnStarted();
}
