using System.Text.RegularExpressions;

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

    /// <summary>How often the visible texts are read, which takes longer than the other checks.</summary>
    private const int FramesBetweenReadings = 10;

    /// <summary>"3/5", "Level 11/10", "Lv.6/30": so many of a whole, wherever a screen counts something.</summary>
    private static readonly Regex Count = new(@"(?<!\d[.,]|[\d/])(\d+)/(\d+)(?![.,]?\d|/)");

    /// <summary>
    /// More than anything that the game counts in play: its levels, racers, tickets and quests come in hundreds at most. A
    /// whole of a million or more is one that no player can reach, and a sign of a setting taken as it came.
    /// </summary>
    private const double OutOfReach = 1_000_000;

    private readonly Dictionary<string, long> held = [];

    /// <summary>The level of each mode when the save was last arranged, from which on only play moves it.</summary>
    private readonly Dictionary<EGameMode, int> arrangedLevels = [];

    /// <summary>The Christmas bundles whose orders have been delivered: each must stay bought, over all restarts.</summary>
    private readonly HashSet<string> boughtBundles = [];

    /// <summary>The chain's step whose order is being delivered in this frame, which must be taken by its end.</summary>
    private int? soldChainStep;
    private int frames;

    /// <summary>The store's orders whose goods have been handed over, over all restarts.</summary>
    private readonly HashSet<string> delivered = [];
    private Host? host;
    private int framesSinceTouch = int.MaxValue / 2;
    private float elapsed;
    private double coveredSeconds;

    private static SavePackage Save => SavePackage.Current;

    /// <summary>Takes the save as it stands for the starting point, after it was changed by other means than play.</summary>
    public void Forget()
    {
        held.Clear();
        arrangedLevels.Clear();
    }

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
        CheckOffers();
        CheckPacks();
        if (++frames % FramesBetweenReadings == 0)
        {
            CheckCounts();
        }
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

    /// <summary>
    /// A store repeats an order until the game confirms it: its goods must still come only once. This hears of an order
    /// before the game grants it, so what the order takes off sale is checked at the end of the frame.
    /// </summary>
    private void Deliver(IAP.Product? order)
    {
        if (order?.transactionID is { } transaction && !delivered.Add(transaction))
        {
            Log.Error($"Paid twice: the goods of the order {transaction} for {order.id} were handed over again.");
        }
        if (order is null)
        {
            return;
        }
        if (Content.ChristmasBundles.Configs().Any(bundle => bundle.ProductId == order.id))
        {
            boughtBundles.Add(order.id);
        }
        var steps = DatabaseService.Default.ChainOfferTable;
        if (steps.Total > 0 && ChainOfferPanel.Streak >= 0 && steps.GetItem(ChainOfferPanel.Streak).iap == order.id)
        {
            soldChainStep = ChainOfferPanel.Streak;
        }
    }

    /// <summary>Something delivered is off sale in the frame that delivers it, and stays so after a kill.</summary>
    private void CheckOffers()
    {
        foreach (string bundle in boughtBundles.Where(bundle => Content.ChristmasBundles.Configs().Any(config => config.ProductId == bundle)))
        {
            if (ChristmasEvent.Record.Get(bundle) is not { iapPurchased: true })
            {
                Log.Error($"On sale after delivery: the Christmas bundle {bundle} was delivered, but can be bought again.");
            }
        }
        if (soldChainStep is { } step && ChainOfferPanel.Streak == step)
        {
            Log.Error($"On sale after delivery: the chain offer's step {step} was delivered, but is offered again.");
        }
        soldChainStep = null;
    }

    /// <summary>A win that closes a pack moves the mode to its next pack in the same frame, where the level is saved.</summary>
    private void CheckPacks()
    {
        foreach (EGameMode mode in GlobalProperty.ChallengeModes.Where(mode => DatabaseService.Default.GetLevelData(mode).Total > 0))
        {
            var progress = ChallengeModeProgressHandler.GetProgressNow(mode);
            int arranged = arrangedLevels.TryAdd(mode, progress.progress) ? progress.progress : arrangedLevels[mode];
            if (progress.progress > arranged && progress.isFull)
            {
                Log.Error($"Lost progress: {mode} has {progress.progress} levels won, but stays in pack {progress.currentTier + 1} "
                    + $"of {progress.levelPerTier} levels.");
                arrangedLevels[mode] = progress.progress;
            }
        }
    }

    /// <summary>
    /// A count on screen is of a whole that there is and that a player can reach, and never runs past it: "1/0", "Level 11/10"
    /// and "0/2147483647" each tell of a rule that has let something through.
    /// </summary>
    private static void CheckCounts()
    {
        foreach (Label label in Sight.VisibleLabels().Where(label => label.Node.FindAbove<TextField>() is null))
        {
            string text = Sight.TextOf(label);
            foreach (Match count in Count.Matches(text))
            {
                (double part, double whole) = (Number(count.Groups[1].Value), Number(count.Groups[2].Value));
                string? fault = whole == 0 ? "Out of nothing" : part > whole ? "Past the count" : whole >= OutOfReach ? "Out of reach" : null;
                if (fault is not null)
                {
                    Log.Error($"{fault}: {label.Node.Path} reads \"{text}\".");
                }
            }
        }
    }

    private static double Number(string digits) => double.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);

    private void CheckProgress()
    {
        foreach (EGameMode mode in Enum.GetValues<EGameMode>())
        {
            Keep("progress", mode == EGameMode.Normal ? "the level" : $"the level of {mode}", Save.playData.GetData(mode).level);
        }
        Keep("progress", "the pieces of paintings", Save.galleryData.items.Sum(painting => painting.TotalPiece));
        Keep("progress", "the chain offer's step", ChainOfferPanel.Streak);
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
