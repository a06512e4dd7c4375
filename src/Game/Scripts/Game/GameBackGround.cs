namespace Game;

/// <summary>
/// Keeps the picture behind everything in line with what the player has equipped, the season and the mode. An event's own
/// pictures are named in its folder, in a part of this class.
/// </summary>
public sealed partial class GameBackGround : Component
{
    public const string DefaultBackGround = "BackGround0";

    public required Image backGroundImg;
    public PanelThemeMapper themeMapper = new();

    /// <summary>The wide background of the modes that play on an event's, which takes the picture's place.</summary>
    public EventBackground? eventBackground;

    /// <summary>The picture of the modes that have none of their own.</summary>
    public Sprite? testSprite;

    public bool useGameLoadedEvent = true;

    /// <summary>Where the store notes a bought background, for a scene without the player's save.</summary>
    public const string Preference = "BackGround";

    private int loadVersion;

    private static InventoryData? Inventory => ServiceHandler.FindService<PlayerDataService>()?.PlayerSave.inventoryData;

    protected override void OnEnable()
    {
        if (useGameLoadedEvent)
        {
            this.Listen<GameController>(EventKey.OnGameLoaded, OnGameLoaded);
            this.Listen(EventKey.OnGameDestroy, Refresh);
        }

        this.Listen<LevelSession>(EventKey.OnLevelCreated, OnLevelCreated);
        this.Listen<ETheme>(EventKey.OnThemeUpdated, _ => Refresh());
        StartRoutine(FollowInventory);
    }

    protected override void OnDisable() => loadVersion++;

    private async Job FollowInventory(CancellationToken token)
    {
        await Wait.Until(() => ServiceHandler.Instance?.state == ServiceHandler.EState.Ready, token);
        if (Inventory is not { } inventory)
        {
            Show(Prefs.GetString(Preference, DefaultBackGround));
            return;
        }

        inventory.onEquip += OnEquip;
        WhenDisabled(() => inventory.onEquip -= OnEquip);
        Refresh();
    }

    private void OnGameLoaded(GameController controller)
    {
        GameModeData mode = controller.gameModeData;
        var showsEvent = mode.playsOnEventBackground && eventBackground is not null;
        eventBackground?.SetActive(showsEvent);
        backGroundImg.Enabled = !showsEvent;
        if (mode.playsOnEventBackground)
        {
            eventBackground?.SetBackground(0, 1);
        }
        else if (LevelMoments.Background(mode.gameMode) is { } eventPicture)
        {
            Load(eventPicture).Forget();
        }
        else if (mode.background is { } picture)
        {
            loadVersion++;
            backGroundImg.Sprite = picture;
        }
        else if (!mode.keepsEquippedBackground && testSprite is not null)
        {
            loadVersion++;
            backGroundImg.Sprite = testSprite;
        }
    }

    private void OnLevelCreated(LevelSession session)
    {
        eventBackground?.SetActive(GameModeData.Of(session.GameMode).playsOnEventBackground);
        backGroundImg.Enabled = true;
        if (session.GameMode == EGameMode.Normal && LevelMoments.Background(session.GameMode) is null)
        {
            Refresh();
        }
    }

    private void OnEquip(EItemGroupType group, InventoryItem item)
    {
        if (group == EItemGroupType.BackGround)
        {
            Show(item.id);
        }
    }

    private void Refresh() => Show(Inventory?.GetEquip(EItemGroupType.BackGround)?.id);

    private void Show(string? itemId)
    {
        if (ItemTable.Default().GetItem(itemId) is { texture: not "" } item)
        {
            var isSeasonal = item.id == DefaultBackGround && Inventory is not null;
            Load(ItemEntity.Themed(isSeasonal ? themeMapper.GetTheme(item.texture, GlobalProperty.Theme) : item.texture)).Forget();
        }
    }

    // Loads may overlap, and only the one asked for last is shown.
    private async Job Load(string address)
    {
        var version = ++loadVersion;
        var picture = await Assets.LoadAsync<Sprite>(address);
        if (version == loadVersion)
        {
            backGroundImg.Sprite = picture;
        }
    }
}
