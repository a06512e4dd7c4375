using Game.Level;

namespace Game.Adventure;

/// <summary>
/// The map of an adventure area. It opens its zones one after another: the key of each pauses the game, shows how far the
/// player has come, empties the zone and opens the next, and the key of the last one wins the level.
/// </summary>
public partial class AdventureLevelMap : LevelMap
{
    public readonly List<LevelZone> zones = new(8);

    /// <summary>The id of the zone being played. It only grows, and ends at the number of zones.</summary>
    public int currentZone;

    public int totalCollectedKey;

    /// <summary>The keys under the map, counted by <see cref="SetUp"/>.</summary>
    public int totalKey;

    /// <summary>The corners of the area that the mini map shows: a half cell beyond the outermost zones.</summary>
    public required Node low;

    /// <inheritdoc cref="low"/>
    public required Node high;

    private const float SecondsBeforeKeyPanel = 0.5f;
    private const float SecondsAfterKeyPanel = 0.3f;
    private const float SecondsAfterToken = 0.25f;
    private const float SecondsAfterHoles = 0.2f;
    private const float ClearBannerSeconds = 1.5f;
    private const float ZoneGlide = 0.07f;

    private static readonly PerHost<List<Job>> setUpTasks = new(() => []);
    private static readonly PerHost<Dictionary<int, List<Block>>> blocksByOrder = new(() => []);

    private bool isListening;

    /// <summary>From the moment the last key begins to be collected: the level is then won, however long that takes.</summary>
    public bool IsLastKeyUnderWay { get; private set; }

    public LevelZone? CurrentZone => zones.ElementAtOrDefault(currentZone);

    /// <summary>The zone that the camera shows, if it rests on one.</summary>
    public LevelZone? ZoneInView => zones.Find(zone => zone.IsInView);

    public override async Job SetUp()
    {
        Node.Active = true;
        zones.Clear();
        zones.AddRange(Node.FindAllBelow<LevelZone>());
        var tasks = setUpTasks.Value;
        tasks.Clear();
        tasks.AddRange(zones.Select(zone => zone.SetUp()));
        await Job.WhenAll(tasks);
        tasks.Clear();
        zones.Sort((a, b) => a.ID.CompareTo(b.ID));
        totalKey = Node.FindAllBelow<ZoneKey>().Count;
        LetLayersPassEachOther();
        Listen();
    }

    public override void Clear()
    {
        zones.ForEach(zone => zone.Clear());
        StopListening();
    }

    public override LevelHistory? History() => null;

    public override List<Bolt> Bolts() => CurrentZone?.Bolts() ?? [];

    public override List<Block> Blocks() => CurrentZone?.Blocks() ?? [];

    public override List<Block> OriginBlocks() => CurrentZone?.OriginBlocks() ?? [];

    public bool IsLastZone() => zones.Count > 0 && zones[^1].ID == currentZone;

    /// <summary>Opens the next zone and glides the camera there, or, after the last one, wins the level.</summary>
    public void UnlockNewZone()
    {
        currentZone++;
        LevelZone? opened = null;
        foreach (var zone in zones.Where(zone => zone.ID == currentZone))
        {
            zone.Unlock();
            zone.ActiveLevel();
            opened ??= zone;
        }

        if (opened is not null)
        {
            CameraController.Instance.LerpPosition(opened.Node.Position, ZoneGlide, new CancellationTokenSource().Token).Forget();
        }
        else
        {
            Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);
        }
    }

    public async Job ShowKeyPanel()
    {
        if (IsLastZone())
        {
            return;
        }

        // Made at once and shown after the pause, in which its pictures are painted ahead: made as it shows, it painted some
        // twenty of them in the frame in which it opened.
        var panel = await PanelManager.CreateAsync<AdventureKeyPanel>(Key.AdventureKeyPanel);
        panel.Fill();
        panel.Prepare();
        await WhileReady(panel, Wait.Seconds(SecondsBeforeKeyPanel, cancellation));
        await panel.SetUp();
        await Wait.Seconds(SecondsAfterKeyPanel, cancellation);
    }

    public async Job ShowKeyItemToken(CollectableItem item)
    {
        Messenger.Broadcast(EventKey.OnCollectableItemApplied, item);
        await Wait.Seconds(SecondsAfterToken, cancellation);
    }

    public async Job ClearCurrentZone()
    {
        // The last zone's banner is made before its holes go, and its pictures are painted ahead while they do.
        var banner = IsLastZone() ? await PanelManager.CreateAsync<ChallengeLevelClearPanel>(Key.ChallengeLevelClearPanel) : null;
        banner?.Prepare();
        await WhileReady(banner, HideHoles());
        if (banner is not null)
        {
            banner.SetUp();
            await Wait.Seconds(ClearBannerSeconds, cancellation);
            banner.OrNull()?.Close();
        }

        async Job HideHoles()
        {
            foreach (var zone in zones.Where(zone => zone.ID == currentZone).ToList())
            {
                await zone.HideAllHole();
            }

            await Wait.Seconds(SecondsAfterHoles, cancellation);
        }
    }

    /// <summary>Waits with a panel made ready to show; if the wait fails, as when the level is left, the panel goes.</summary>
    private static async Job WhileReady(Panel? panel, Job wait)
    {
        try
        {
            await wait;
        }
        catch
        {
            panel.OrNull()?.Destroy();
            throw;
        }
    }

    private void Listen()
    {
        if (!isListening)
        {
            isListening = true;
            Messenger.AddListener<CollectableItem>(EventKey.OnCollectableItemSelected, OnCollectionBegun);
            Messenger.AddListener<CollectableItem>(EventKey.OnCollectableItemCollected, OnCollected);
            Messenger.AddListener(EventKey.OnGameStart, OnGameStart);
        }
    }

    private void StopListening()
    {
        if (isListening)
        {
            isListening = false;
            Messenger.RemoveListener<CollectableItem>(EventKey.OnCollectableItemSelected, OnCollectionBegun);
            Messenger.RemoveListener<CollectableItem>(EventKey.OnCollectableItemCollected, OnCollected);
            Messenger.RemoveListener(EventKey.OnGameStart, OnGameStart);
        }
    }

    /// <summary>Blocks of one order collide, also across zones; blocks of different orders never do.</summary>
    private void LetLayersPassEachOther()
    {
        var byOrder = blocksByOrder.Value;
        foreach (var block in zones.SelectMany(zone => zone.originBlocks))
        {
            (byOrder.TryGetValue(block.Order, out var list) ? list : byOrder[block.Order] = []).Add(block);
        }

        foreach (var (order, blocks) in byOrder)
        {
            foreach (var (_, others) in byOrder.Where(entry => entry.Key != order))
            {
                blocks.ForEach(block => others.ForEach(other => Physics.IgnoreCollision(block.collider, other.collider)));
            }
        }

        byOrder.Clear();
    }

    private void OnGameStart()
    {
        foreach (var zone in zones.Where(zone => zone.ID == currentZone))
        {
            zone.Unlock();
            zone.ActiveLevel();
            CameraController.Instance.SetPosition(zone.Node.Position);
        }
    }

    // The last key's collection outlasts the grace that the countdown gives the last blocks, so the clock stops here.
    private void OnCollectionBegun(CollectableItem item)
    {
        if (item.type == ECollectableItem.GoldenKey && totalCollectedKey == zones.Count - 1)
        {
            IsLastKeyUnderWay = true;
            Controller.Playing?.LevelTimer?.Pause();
        }
    }

    private void OnCollected(CollectableItem item)
    {
        if (item.type != ECollectableItem.GoldenKey)
        {
            return;
        }

        totalCollectedKey++;
        Messenger.Broadcast(EventKey.OnGamePaused, true);
        ClearZone(item).Forget();
    }

    private async Job ClearZone(CollectableItem item)
    {
        try
        {
            await ShowKeyPanel();
            await ShowKeyItemToken(item);
            await ClearCurrentZone();
            UnlockNewZone();
            Messenger.Broadcast(EventKey.OnGamePaused, false);
        }
        catch (OperationCanceledException)
        {
            // The level was left while the zone was being cleared.
        }
    }
}
