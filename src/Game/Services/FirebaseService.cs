/*
 * Creation awaits the dependency check, stores its status and calls the onInit listeners for two
 * of the outcomes; a ServiceException ends it without a call. Listeners have to be added before
 * that moment, since a later one is not called for a check already finished.
 */
using Platform;

namespace Service;

/// <summary>Checks what the cloud services need on this device, and announces when they can be used.</summary>
public sealed class FirebaseService : ServiceSO
{
    private static readonly PerHost<Action?> listeners = new();

    public static event Action? onInit
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>
    /// Set before the check is awaited, so it means only that creation has begun.
    /// </summary>
    public bool isInit { get; private set; }

    public override async Job OnCreated()
    {
        isInit = true;
        try
        {
            dependencyStatus = await Outside.Cloud.CheckAndFixDependencies();
        }
        catch (ServiceException)
        {
            return;
        }

        if (dependencyStatus is DependencyStatus.Available or DependencyStatus.UnavailableOther)
        {
            listeners.Value?.Invoke();
        }
    }

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;
}
