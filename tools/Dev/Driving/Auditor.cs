namespace Dev;

/// <summary>Watches every frame, over all restarts, for what must never happen to a player, and logs it as an error.</summary>
internal sealed class Auditor
{
    /// <summary>Longer than a button, or the end of an advertisement, takes to act.</summary>
    private const double SecondsToSpend = 1;

    private const double LongestCoveredCountdown = 3;

    /// <summary>How long a due life may wait for the once-a-second check that adds it.</summary>
    private const int LateLifeSeconds = 3;

    /// <summary>What only the player may use up. Lives and passes go with time, and old gems turn into tickets.</summary>
    private static readonly EResource[] Goods =
    [
        EResource.Coin, EResource.Ticket, EResource.BlueGem, EResource.UndoToken, EResource.UnscrewToken,
        EResource.HammerToken, EResource.DrillToken, EResource.TimeToken, EResource.ReplayToken, EResource.UnlockHoleToken,
        EResource.RemoveAdToken, EResource.PaintingToken,
    ];

    private readonly Dictionary<string, long> held = [];

    /// <summary>The store's orders whose goods have been handed over, over all restarts.</summary>
    private readonly HashSet<string> delivered = [];
    private Host? host;
    private int framesSinceTouch = int.MaxValue / 2;
    private float elapsed;
    private double coveredSeconds;

    private static SavePackage Save => SavePackage.Current;

    /// <summary>Takes the save as it stands for the starting point, after it was changed by other means than play.</summary>
    public void Forget() => held.Clear();

    /// <summary>Watches the game of the current host. Call it on each, before its first scene.</summary>
    public void Watch() => IAPService.onPurchased += Deliver;

    public void Check()
    {
        // A reward that the player watched an advertisement for may be paid for as the advertisement ends.
        framesSinceTouch = Input.IsPressed || Scene.Find<Content.SimulatedAdPanel>() is not null ? 0 : framesSinceTouch + 1;
        if (!Situation.IsSaveLoaded)
        {
            return;
        }

        bool isNewRun = host != Host.Current;
        host = Host.Current;
        CheckSettings();
        CheckProgress();
        CheckGoods(maySpend: !isNewRun && framesSinceTouch < SecondsToSpend * Device.RefreshRate);
        CheckCountdown();
        CheckLives();
    }

    /// <summary>Missing lives grow back, one in each period, and the wait for the next is never past or longer than one.</summary>
    private static void CheckLives()
    {
        var lives = LifeService.Default;
        if (!GlobalProperty.Life_Enable || lives.HasUnlimitedLife())
        {
            return;
        }
        int period = lives.GenerateTime;
        if (lives.MaxLife < 1 || period < 1)
        {
            Log.Error($"Lives can't grow back: at most {lives.MaxLife}, one each {period} s.");
        }
        else if (lives.Life < lives.MaxLife && lives.GetGenerateTimeLeft() is var left && (left < -LateLifeSeconds || left > period))
        {
            Log.Error($"Lives are stuck: the next is due in {left} s, with one each {period} s.");
        }
    }

    private static void CheckSettings()
    {
        if (ConfigValue.UnsetKeys.FirstOrDefault() is { } key)
        {
            Log.Error($"The setting \"{key}\" was read, but has no row and no coded default.");
        }
    }

    /// <summary>The balance, with what is still flying to its counter and what a won level has yet to pay.</summary>
    private static long Worth(EResource resource)
    {
        long worth = (long)Save.resourceData.Get(resource) + Save.resourceData.promised.GetValueOrDefault(resource);
        foreach (string entry in Save.playData.GetData(EGameMode.Normal).unclaimedRewards)
        {
            worth += RewardHandler.GetRewards(entry)?.Where(reward => reward.item.resourceType == resource).Sum(reward => reward.value) ?? 0;
        }
        return worth;
    }

    /// <summary>A store repeats an order until the game confirms it: its goods must still come only once.</summary>
    private void Deliver(IAP.Product? order)
    {
        if (order?.transactionID is { } transaction && !delivered.Add(transaction))
        {
            Log.Error($"Paid twice: the goods of the order {transaction} for {order.id} were handed over again.");
        }
    }

    private void CheckProgress()
    {
        foreach (EGameMode mode in Enum.GetValues<EGameMode>())
        {
            Keep("progress", mode == EGameMode.Normal ? "the level" : $"the level of {mode}", Save.playData.GetData(mode).level);
        }
        Keep("progress", "the pieces of paintings", Save.galleryData.items.Sum(painting => painting.TotalPiece));
        Keep("goods", "the cosmetics owned", Save.inventoryData.items.Count);
    }

    private void CheckGoods(bool maySpend)
    {
        foreach ((EResource resource, int balance) in Save.resourceData.resouces)
        {
            if (balance < 0)
            {
                Log.Error($"Negative balance: {resource} is {balance}.");
            }
        }
        foreach (EResource resource in Goods)
        {
            Keep("goods", Enum.GetName(resource)!, Worth(resource), maySpend);
        }
    }

    private void Keep(string kind, string what, long now, bool mayFall = false)
    {
        if (!mayFall && held.TryGetValue(what, out long before) && now < before)
        {
            Log.Error($"Lost {kind}: {what} went from {before} to {now}.");
        }
        held[what] = now;
    }

    private void CheckCountdown()
    {
        (float before, elapsed) = (elapsed, Controller.Playing?.LevelTimer?.ElapsedTime ?? 0);
        if (elapsed == before)
        {
            return;
        }

        Node? cover = Situation.Cover;
        coveredSeconds = cover is not null && elapsed > before ? coveredSeconds + elapsed - before : 0;
        if (coveredSeconds > LongestCoveredCountdown)
        {
            Log.Error($"Lost time: the countdown runs behind {cover?.FindAbove<Panel>()?.Node.Name ?? cover?.Path}.");
        }
    }
}
