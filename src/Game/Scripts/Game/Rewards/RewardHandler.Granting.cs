namespace Game;

/// <summary>A token has left: how many have so far, the reward's whole amount, and how many tokens carry it.</summary>
public delegate void OnTokenSpawned(int spawned, int amount, int totalTokens);

// Granting, at once or with tokens that fly to a counter. The caller saves the resource and inventory records.
public static partial class RewardHandler
{
    /// <summary>False for the empty slot of a list, and for an id that names no item.</summary>
    public static bool IsGrantable(Reward? reward) => reward?.item is not null;

    public static void Grant(EResource resource, int amount) => SavePackage.Current.resourceData.Add(resource, amount);

    public static void Grant(Reward reward, Action? onFinished = null)
    {
        if (IsGrantable(reward))
        {
            Log.Info($"[Game] Reward package: {reward}");
            Credit(reward.item, reward.value);
        }

        onFinished?.Invoke();
    }

    /// <summary>
    /// Flies the reward to the newest counter of its resource and returns true; without such a counter, grants it at once.
    /// Either way the whole amount is in the resource record when this returns, so save it now, together with whatever was
    /// given up for the reward: what is still flying when the game is killed is credited at the next start.
    /// </summary>
    /// <param name="reward">What is granted.</param>
    /// <param name="from">Where the tokens leave from.</param>
    /// <param name="onSpawned">After each token has left.</param>
    /// <param name="onAdded">As each token arrives, before its share is added.</param>
    /// <param name="onFinished">Once, when the whole amount has been added, also if the flight was cut short.</param>
    public static bool GrantReward(
        Reward reward, IHasNode? from, OnTokenSpawned? onSpawned = null, Action? onAdded = null, Action? onFinished = null)
    {
        if (!IsGrantable(reward) || reward.value <= 0 || !from.IsAlive() || FindCounter(reward.item.resourceType) is not { } counter)
        {
            Grant(reward, onFinished);
            return false;
        }

        new RewardFlight(reward.item.resourceType, reward.value) { onSpawned = onSpawned, onAdded = onAdded, onFinished = onFinished }
            .Launch(from.Node, counter);
        return true;
    }

    /// <summary>
    /// Pays at once, but keeps the balances' share out of sight: it is promised, to be delivered by <see cref="DeliverPromised"/>
    /// with tokens that fly to the counters. Save it now; what is still promised at a kill is credited at the next start.
    /// </summary>
    public static void GrantPromised(IEnumerable<Reward>? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            if (IsGrantable(reward) && reward.item.resourceType != EResource.None && reward.value > 0)
            {
                SavePackage.Current.resourceData.Promise(reward.item.resourceType, reward.value);
            }
            else
            {
                Grant(reward);
            }
        }
    }

    /// <summary>
    /// Brings a reward that <see cref="GrantPromised"/> promised into its balance: with tokens that fly to its counter when
    /// there is one, else at once. Anything that is not promised has been paid already and only finishes.
    /// </summary>
    public static void DeliverPromised(Reward reward, IHasNode? from, Action? onFinished = null)
    {
        EResource resource = IsGrantable(reward) ? reward.item.resourceType : EResource.None;
        if (resource == EResource.None || reward.value <= 0)
        {
            onFinished?.Invoke();
            return;
        }

        ResourceData resources = SavePackage.Current.resourceData;
        int owed = Math.Min(reward.value, resources.promised.GetValueOrDefault(resource));
        if (owed <= 0)
        {
            onFinished?.Invoke();
        }
        else if (from.IsAlive() && FindCounter(resource) is { } counter)
        {
            new RewardFlight(resource, owed) { onFinished = onFinished, isPromised = true }.Launch(from!.Node, counter);
        }
        else
        {
            resources.Deliver(resource, owed);
            onFinished?.Invoke();
        }
    }

    /// <summary>Grants at once. <paramref name="onFinished"/> runs once for each reward.</summary>
    public static void GrantRewards(IEnumerable<Reward>? rewards, Action? onFinished = null)
    {
        foreach (var reward in rewards ?? [])
        {
            Grant(reward, onFinished);
        }
    }

    /// <summary><see cref="GrantReward"/> for each reward; true when any of them flies.</summary>
    public static bool GrantRewards(
        IEnumerable<Reward>? rewards, IHasNode? from,
        OnTokenSpawned? onSpawned = null, Action? onAdded = null, Action? onFinished = null)
    {
        var isAnyFlying = false;
        foreach (var reward in rewards ?? [])
        {
            isAnyFlying |= GrantReward(reward, from, onSpawned, onAdded, onFinished);
        }

        return isAnyFlying;
    }

    /// <summary><see cref="GrantReward"/> for each entry of a reward list.</summary>
    public static void GrantRewards(
        string? text, IHasNode? from = null, OnTokenSpawned? onSpawned = null, Action? onAdded = null, Action? onFinished = null) =>
        GrantRewards(GetRewards(text), from, onSpawned, onAdded, onFinished);

    /// <summary>The pool key of the token that stands for a resource.</summary>
    public static string GetToken(EResource resource) => resource switch
    {
        EResource.Gem => GlobalProperty.GEM_TOKEN,
        EResource.Ticket => GlobalProperty.TICKET_TOKEN,
        EResource.PaintingToken => GlobalProperty.PAINTING_TOKEN,
        EResource.ScrewToken => GlobalProperty.SCREW_TOKEN,
        EResource.EventToken => GlobalProperty.EVENT_TOKEN,
        EResource.BlueGem => GlobalProperty.BLUE_GEM_TOKEN,
        _ => GlobalProperty.COIN_TOKEN,
    };

    private static void Credit(ItemEntity item, int amount)
    {
        if (item.resourceType == EResource.None)
        {
            SavePackage.Current.inventoryData.AddItem(new InventoryItem { id = item.id, value = amount });
        }
        else
        {
            Grant(item.resourceType, amount);
        }
    }

    private static Node? FindCounter(EResource resource)
    {
        var answer = new CurrencyViewCallback();
        Messenger.Broadcast(EventKey.OnRewarded, resource, answer);
        return answer.targetView;
    }
}
