namespace Service;

/// <summary>Owns the service registry for the whole run and drives its steps. The first handler to start is the one.</summary>
public sealed class ServiceHandler : Component
{
    public const string DefaultServices = "Services 0";

    private static readonly PerHost<ServiceHandler?> instance = new();

    /// <summary>Left empty, the asset <see cref="DefaultServices"/> is used.</summary>
    public Services? services;

    private Job creation = Job.Completed;

    public enum EState
    {
        NotInitialized = 0,
        Created = 1,
        Ready = 2,
    }

    public static ServiceHandler? Instance => instance.Value;

    public EState state { get; private set; }

    private Services Registry => services ?? throw new InvalidOperationException("The services list has not been loaded yet.");

    /// <summary>The service of exactly this type. It can be had before its own steps have run.</summary>
    public static T GetService<T>() where T : ServiceSO =>
        (Instance ?? throw new InvalidOperationException("No service handler has started.")).Registry.GetService<T>();

    /// <summary>The service of exactly this type, or null when there is none.</summary>
    public static T? FindService<T>() where T : ServiceSO => Instance?.services?.FindService<T>();

    public Job CreateServices() => Registry.Create();

    /// <summary>Ends when every service has started, or with the failure of any creation or start step.</summary>
    public async Job StartServices()
    {
        await creation;
        await Registry.Start();
        state = EState.Ready;
    }

    public void DestroyServices() => services?.Destroy();

    protected override void OnStart()
    {
        if (Instance is null)
        {
            instance.Value = this;
            Node.SurvivesSceneLoad = true;
            creation = LoadAndCreate();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            DestroyServices();
        }
    }

    private async Job LoadAndCreate()
    {
        services ??= await Assets.LoadAsync<Services>(DefaultServices);
        services.Init();
        await CreateServices();
        state = EState.Created;
    }
}
