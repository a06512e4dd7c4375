namespace UI;

/// <summary>Ties views to pictures and to the player's records. A watch holds until its component is disabled.</summary>
public static class ViewBinding
{
    /// <summary>An image without a picture would draw as a plain box, so it stays off until it has one.</summary>
    public static void ShowWhenLoaded(this Image image, Job<Sprite?> picture)
    {
        image.Enabled = image.Sprite is not null;
        Apply().Forget();

        async Job Apply()
        {
            image.Sprite = await picture;
            image.Enabled = image.Sprite is not null;
        }
    }

    public static void ShowIconOf(this Image image, string? itemID)
    {
        if (ItemTable.Default().GetItem(itemID) is { } item)
        {
            image.ShowWhenLoaded(item.GetItemIcon());
        }
    }

    /// <summary>Refreshes now, and whenever the player equips something.</summary>
    public static void FollowEquipment(this Component view, Action<InventoryData> refresh)
    {
        InventoryData inventory = SavePackage.Current.inventoryData;
        InventoryData.OnEquip onEquip = (_, _) => refresh(inventory);
        inventory.onEquip += onEquip;
        view.WhenDisabled(() => inventory.onEquip -= onEquip);
        refresh(inventory);
    }

    /// <summary>Gives the balance now, and after every write to it.</summary>
    public static void FollowBalance(this Component view, EResource resource, Action<int> refresh)
    {
        view.WhenDisabled(Subscribe(resource, refresh));
        refresh(SavePackage.Current.resourceData.Get(resource));
    }

    /// <summary>Gives the balance after every write to it, also while the view is hidden, until it is destroyed.</summary>
    public static void WatchBalance(this Component view, EResource resource, Action<int> changed) =>
        view.WhileAlive.Register(Subscribe(resource, changed));

    public static void WatchSubscriptions(this Component view, Action<Subscription> started, Action<Subscription> cancelled)
    {
        SubscriptionData record = SubscriptionData.Default();
        record.onSubscribed += started.Invoke;
        record.onCancelled += cancelled.Invoke;
        view.WhenDisabled(() =>
        {
            record.onSubscribed -= started.Invoke;
            record.onCancelled -= cancelled.Invoke;
        });
    }

    /// <summary>Refreshes now, and whenever a subscription starts or is cancelled.</summary>
    public static void FollowSubscriptions(this Component view, Action refresh)
    {
        view.WatchSubscriptions(_ => refresh(), _ => refresh());
        refresh();
    }

    /// <summary>Subscribes, and returns what undoes it.</summary>
    private static Action Subscribe(EResource resource, Action<int> changed)
    {
        ResourceData resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnUpdated;
        return () => resources.onUpdated -= OnUpdated;

        void OnUpdated(EResource type, int value, int previousValue)
        {
            if (type == resource)
            {
                changed(value);
            }
        }
    }
}
