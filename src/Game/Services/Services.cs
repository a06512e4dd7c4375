namespace Service;

/// <summary>The registry: every service under its exact type, in the order of creation, start and destruction.</summary>
public sealed class Services
{
    public ServiceSO[] services = [];

    private readonly OrderedDictionary<Type, ServiceSO> servicesDict = [];

    /// <exception cref="ArgumentException">Two services are of the same type.</exception>
    public void Init()
    {
        foreach (var service in services)
        {
            servicesDict.Add(service.GetType(), service);
        }
    }

    public Job Create() => RunInOrder(service => service.OnCreated(), "be created");

    public Job Start() => RunInOrder(service => service.OnStarted(), "start");

    public void Destroy()
    {
        foreach (var service in servicesDict.Values)
        {
            service.OnDestroyed().Forget();
        }
    }

    /// <exception cref="KeyNotFoundException">No service is of exactly this type.</exception>
    public T GetService<T>() where T : ServiceSO => (T)servicesDict[typeof(T)];

    public T? FindService<T>() where T : ServiceSO => (T?)servicesDict.GetValueOrDefault(typeof(T));

    private async Job RunInOrder(Func<ServiceSO, Job> step, string verb)
    {
        foreach (var service in servicesDict.Values)
        {
            try
            {
                await step(service);
            }
            catch (Exception cause)
            {
                // A cancelled step is wrapped too: it stops start-up just the same, and would otherwise go unreported.
                throw new InvalidOperationException($"{service.GetType().Name} could not {verb}: {cause.Message}", cause);
            }
        }
    }
}
