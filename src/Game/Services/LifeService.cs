namespace Service;

/// <summary>Keeps the lives that the main mode costs. They grow back one a period, also while the game is closed.</summary>
public sealed partial class LifeService : ServiceSO
{
    private static readonly ConfigValue MaxLifeConfig = new("MaxLife", "5");

    /// <summary>The regeneration stamp while lives are full, and before the first run.</summary>
    private static readonly DateTime NotRegenerating = default;

    private int generateTime;
    private Routine? loop;
    private Action? unsubscribe;

    public static LifeService Default => ServiceHandler.GetService<LifeService>();

    public int Life => Resources.Get(EResource.Life);

    /// <summary>Seconds to regain one life, as read at the start of the run.</summary>
    public int GenerateTime => generateTime;

    /// <summary>Where regeneration stops. Bought and granted lives may lie above it.</summary>
    public int MaxLife { get; private set; }

    private static ResourceData Resources => SavePackage.Current.resourceData;

    /// <summary>The time from which the next life is counted.</summary>
    private static DateTime Stamp
    {
        get => SavePackage.Current.lifeData.lastUpdated;
        set
        {
            SavePackage.Current.lifeData.lastUpdated = value;
            SavePackage.Current.lifeData.Save();
        }
    }

    private static double SecondsSinceStamp => (TimeManager.Now - Stamp).TotalSeconds;

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        generateTime = GlobalProperty.LifeGenerateTime;
        MaxLife = MaxLifeAtStart();
        if (Life == 0 && Stamp == NotRegenerating)
        {
            Stamp = TimeManager.Now;
            Resources.Add(EResource.Life, MaxLife);
        }

        UpdateGenerateTime();
        StartLoop();
        Subscribe();
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        unsubscribe?.Invoke();
        showOfferOnNextHomeLoad = false;
        StopLoop();
        return Job.Completed;
    }

    public bool HasLife(int minPrice = 1) =>
        !GlobalProperty.Life_Enable || HasUnlimitedLife() || PurchaseHandler.IsValid(EResource.Life, minPrice);

    public bool HasUnlimitedLife() => SubscriptionData.Default().IsScriptionActivated(ESubscription.UnlimitLife);

    /// <summary>Takes lives for giving up a level of the main mode. Other modes, and unlimited lives, cost nothing.</summary>
    public void ConsumeLife(int total = 1)
    {
        if (GlobalProperty.Life_Enable && GlobalProperty.CurrentMode == GlobalProperty.MainMode && !HasUnlimitedLife())
        {
            PurchaseHandler.Purchase(EResource.Life, total);
            EventBuilder.Create(TrackingEventKey.HEART_NUMBERS).Push();
            Resources.Save();
        }
    }

    public void AddLife(int total)
    {
        if (total != 0)
        {
            Resources.Add(EResource.Life, total);
            Resources.Save();
        }
    }

    /// <summary>Whole seconds until the next life.</summary>
    public int GetGenerateTimeLeft() => int.CreateSaturating(generateTime - Math.Truncate(SecondsSinceStamp));

    /// <summary>Adds the lives that are due, and announces either the wait for the next or that they are full.</summary>
    public void UpdateGenerateTime()
    {
        if (Check() && Life < MaxLife)
        {
            Messenger.Broadcast(EventKey.OnLifeGenerateTimeUpdated, GetGenerateTimeLeft());
        }
    }

    /// <summary>Adds the lives that are due, and says whether any were missing.</summary>
    public bool Check()
    {
        if (Life >= MaxLife)
        {
            OnLifeFull();
            return false;
        }

        if (Stamp > TimeManager.Now)
        {
            // The device clock was set back: waiting for it to catch up would hold lives back for as long.
            Stamp = TimeManager.Now;
        }

        var periods = generateTime > 0 ? Math.Floor(SecondsSinceStamp / generateTime) : 0;
        if (periods >= 1)
        {
            // Whole periods only, so that the part of the next one that has passed carries over.
            Stamp = Stamp.AddSeconds(periods * generateTime);
            AddLife((int)Math.Min(periods, MaxLife - Life));
        }

        return true;
    }

    /// <summary>For diagnosis: written as an error, so that it shows with the log switched off.</summary>
    public void Log() => Engine.Log.Error($"Last update: {Stamp}");

    private void Subscribe()
    {
        var resources = Resources;
        resources.onUpdated += OnResourceUpdated;
        Action leaveTrack = FollowPremiumTrack();
        Messenger.AddListener<int>(EventKey.OnHomeLoaded, OnHomeLoaded, permanent: true);
        LifeGenerateTimeView.onViewCreated += OnViewCreated;
        unsubscribe = () =>
        {
            resources.onUpdated -= OnResourceUpdated;
            leaveTrack();
            Messenger.RemoveListener<int>(EventKey.OnHomeLoaded, OnHomeLoaded, permanent: true);
            LifeGenerateTimeView.onViewCreated -= OnViewCreated;
        };
    }

    private void OnViewCreated(LifeGenerateTimeView view) => UpdateGenerateTime();

    private void OnResourceUpdated(EResource type, int value, int previousValue)
    {
        if (type != EResource.Life)
        {
            return;
        }

        if (value >= MaxLife)
        {
            OnLifeFull();
        }
        else if (SecondsSinceStamp > generateTime)
        {
            Stamp = TimeManager.Now;
            StartLoop();
            UpdateGenerateTime();
        }
    }

    private void OnLifeFull()
    {
        Stamp = NotRegenerating;
        StopLoop();
        Messenger.Broadcast(EventKey.OnLifeFull);
    }

    private void StartLoop()
    {
        StopLoop();
        loop = Routine.Every(1, UpdateGenerateTime, realTime: true);
    }

    private void StopLoop() => loop?.Stop();
}
