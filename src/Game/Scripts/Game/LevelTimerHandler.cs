namespace Game;

/// <summary>The countdown of one round, on game time. It declares no loss: its job simply ends when the time has run out.</summary>
public sealed class LevelTimerHandler
{
    /// <summary>Called after every counted tick, with the seconds counted so far.</summary>
    public Action<float>? onElapsed;

    /// <summary>Seconds left.</summary>
    public float Time;

    /// <summary>The percentage of the round's limit that the player gets.</summary>
    public float Multiplier = 1;

    public float ElapsedTime;
    public bool isPaused;

    /// <summary>False while the player has unlimited time.</summary>
    public bool active;

    /// <summary>Holds the count while it answers true: the first level's lesson waits for the player's first move.</summary>
    public Func<bool>? waitsFor;

    private const float Tick = 0.25f;
    private const int FullTime = 100;

    private static readonly ConfigValue bonusTimeMultiplier = new("BonusTimeMultiplier");

    private readonly CancellationTokenSource cancellation = new();
    private readonly ResourceData? resources;

    public LevelTimerHandler()
    {
        if (ServiceHandler.Instance?.state != ServiceHandler.EState.Ready)
        {
            return;
        }

        Messenger.AddListener<int>(EventKey.OnGetMoreTime, OnGetMoreTime);
        resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnUpdated;
        active = !PurchaseHandler.IsValid(EResource.UnlimitToken, 1);
        Multiplier = FullTime + (PurchaseHandler.IsValid(EResource.BonusTimeToken, 1) ? bonusTimeMultiplier.GetInt() : 0);
    }

    /// <summary>The time has run out, and no panel held it back.</summary>
    public bool HasRunOut { get; private set; }

    private bool IsHeld => isPaused || LevelCover.IsAnyShowing || waitsFor?.Invoke() == true;

    /// <summary>Ends when the time has run out, or as cancelled after <see cref="Destroy"/>.</summary>
    public async Job StartLevelTimer(int time)
    {
        Time = Multiplier * time / FullTime;

        // A count that waits from the start still shows the time that the round gives.
        if (IsHeld)
        {
            Announce();
        }

        // It never runs out behind a panel, in which the player may be buying more.
        while (Time >= 0 || IsHeld)
        {
            if (!IsHeld && active)
            {
                Announce();
                Time -= Tick;
                ElapsedTime += Tick;
                onElapsed?.Invoke(ElapsedTime);
            }

            await Wait.Seconds(Tick, cancellation.Token);
        }

        HasRunOut = true;
    }

    public void Pause() => isPaused = true;

    public void Continue() => isPaused = false;

    public void Add(float bonus)
    {
        Time += bonus;
        Announce();
    }

    public void Destroy()
    {
        Messenger.RemoveListener<int>(EventKey.OnGetMoreTime, OnGetMoreTime);
        resources?.onUpdated -= OnUpdated;
        cancellation.Cancel();
    }

    private void Announce() => Messenger.Broadcast(EventKey.OnTimeUpdated, Time, ElapsedTime);

    private void OnGetMoreTime(int bonusTime) => Add(bonusTime);

    private void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type == EResource.UnlimitToken)
        {
            active = value == 0;
        }
    }
}
