using System.Text;
using Game.Adventure;
using Game.Level;
using Game.Pool;

namespace UI;

/// <summary>The adventure's display: the shared one, with the area, its blocks and keys, and a mini map while a locked zone is shown.</summary>
public sealed class Adventure_GamePanel : GamePanel
{
    public required AdventureMiniMap miniMap;

    /// <summary>Tells the player to swipe back to the open zone.</summary>
    public required Node swipeTutText;

    public void OnZoneMoved(LevelZone zone) => miniMap.Node.Active = swipeTutText.Active = zone.isLocked;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<LevelZone>(EventKey.OnZoneMoved, OnZoneMoved);

        // The camera may have moved while the display was away, as it does for a booster's pick.
        if (Controller.Playing?.CurrentLevelMap is AdventureLevelMap map)
        {
            miniMap.Node.Active = swipeTutText.Active = map.ZoneInView is { isLocked: true } shown && shown != map.CurrentZone;
        }
    }
}

/// <summary>Marks where the camera stands within the area.</summary>
public sealed class AdventureMiniMap : Component
{
    /// <summary>The marker.</summary>
    public required Node target;

    public Node? rect;
    public AdventureLevelMap? levelMap;
    public Vector2 pos;

    protected override void OnEnable()
    {
        rect = Node;
        levelMap = Controller.Playing?.CurrentLevelMap as AdventureLevelMap;
    }

    protected override void OnUpdate()
    {
        if (levelMap.OrNull() is not { } map || rect is null)
        {
            return;
        }

        var camera = CameraController.Instance.Transform.Position;
        var (lo, hi, size) = (map.low.Position, map.high.Position, rect.Size);
        pos = new Vector2((camera.X - lo.X) / (hi.X - lo.X) * size.X, (camera.Y - lo.Y) / (hi.Y - lo.Y) * size.Y);
        target.LocalPosition = pos - size / 2;
    }
}

/// <summary>The island's title and the area's number.</summary>
public sealed class AdventureStageView : Component
{
    public required Label titleText;
    public required Label areaText;

    protected override void OnEnable()
    {
        if (Controller.Playing?.Session is not { } session)
        {
            return;
        }

        areaText.Text = $"Area {session.CurrentLevel + 1}";
        WorldDataHandler.GetConfig().Then(worlds => titleText.OrNull()?.Text = worlds.Get(session.World).title).Forget();
    }
}

/// <summary>The blocks collected, out of all the blocks of the area.</summary>
public sealed class AdventureBlockView : Component
{
    public const string SPLASH = "/";

    public int totalBlock;
    public int block;
    public required Label totalText;
    public Node? rectTransform;
    public float time = float.NegativeInfinity;

    private const float ShakeGap = 0.3f;

    private Vector2? home;

    private readonly StringBuilder builder = new();

    public void OnBlockCollected(Block collected)
    {
        block++;
        Write();
    }

    protected override void OnEnable()
    {
        rectTransform = Node;
        this.Listen<Block>(EventKey.OnBlockCollected, OnBlockCollected);
        totalBlock = (Controller.Playing?.CurrentLevelMap as AdventureLevelMap)?.zones.Sum(zone => zone.originBlocks.Count) ?? 0;
        Write();
    }

    private void Write()
    {
        totalText.Text = builder.Clear().Append(block).Append(SPLASH).Append(totalBlock).ToString();
        if (Time.Now - time > ShakeGap && rectTransform is { } shaken)
        {
            time = Time.Now;
            home ??= shaken.LocalPosition;
            shaken.Shake(0.2f, 0.03f, 10, home.Value).Forget();
        }
    }
}

/// <summary>The keys found, with the island's key; each found key flies here before it counts.</summary>
public sealed class AdventureKeyView : Component
{
    public int totalKey;
    public int key;
    public required Label totalText;
    public required Image itemImg;
    public float time = float.NegativeInfinity;

    private const float ShakeGap = 0.12f;

    private Vector2? home;

    public void OnItemApplied(CollectableItem item) => GameObjectSpawner.Instance.GetAsync(ZoneKeyToken.Address).Then(token =>
    {
        if (!IsRunning)
        {
            token.Node.Active = false;
            return;
        }

        token.Node.Get<ResourceToken>().Spawn(item.Node.Position, Node, () =>
        {
            key++;
            Write();
        });
    }).Forget();

    protected override void OnEnable()
    {
        this.Listen<CollectableItem>(EventKey.OnCollectableItemApplied, OnItemApplied);
        totalKey = (Controller.Playing?.CurrentLevelMap as AdventureLevelMap)?.totalKey ?? 0;
        var world = WorldDataHandler.RunningWorld;
        WorldDataHandler.GetConfig().Then(worlds => itemImg.OrNull()?.Sprite = worlds.Get(world).itemSrite).Forget();
        Write();
    }

    private void Write()
    {
        totalText.Text = $"{key}/{totalKey}";
        if (Time.Now - time > ShakeGap)
        {
            time = Time.Now;
            home ??= Node.LocalPosition;
            Node.Shake(0.2f, 0.05f, 15, home.Value).Forget();
        }
    }
}

/// <summary>Shows an island's key: the one set here, or else the running level's.</summary>
public sealed class WorldKeyItemIconUI : Component
{
    public int world = -1;

    public void SetIcon(int island)
    {
        var image = Node.Get<Image>();
        WorldDataHandler.GetConfig().Then(worlds => image.OrNull()?.Sprite = worlds.Get(island).itemSrite).Forget();
    }

    protected override void OnEnable()
    {
        if (world != -1)
        {
            SetIcon(world);
        }
        else if (Controller.Playing?.Session is { } session)
        {
            SetIcon(session.World);
        }
    }
}
