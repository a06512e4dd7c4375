using Game.AssetLoader;
using Game.Pool;
using Game.Pooling;

namespace UI;

/// <summary>The door of every area: its island, number and picture, and its entry price. It answers once.</summary>
public sealed class AdventureMapPreviewPanel : Panel
{
    public const string PreviewImageAddress = "AdventurePreviews/{0}.{1}";
    public const string Png = "png";
    public const string Jpg = "jpg";

    /// <summary>Area pictures from this index on are photographs.</summary>
    public const int FirstJpg = 30;

    public required Image previewImg;
    public required Label worldText;
    public required Label areaText;

    /// <summary>True after a payment, false after a decline.</summary>
    public Action<bool>? onAction;

    /// <summary>The pay buttons, by <see cref="EPaymentMethod"/>.</summary>
    public required PoolHandler buttons;

    /// <summary>The price of the areas from the second island on.</summary>
    public ConfigValue paymentMethods;

    /// <summary>The price of the first island's areas.</summary>
    public ConfigValue freePaymentMethods;

    public bool isBusy;
    public int world;

    private static readonly ConfigValue CoinOfferReward = new("CoinOfferReward", "");

    public static string PreviewAddressOf(int level) => string.Format(PreviewImageAddress, level, level >= FirstJpg ? Jpg : Png);

    public override void PostInit() { }

    public void SetUp(int world, int level, Action<bool>? onAction)
    {
        (this.onAction, this.world) = (onAction, world);
        WorldDataHandler.GetConfig().Then(worlds =>
        {
            worldText.OrNull()?.Text = worlds.Get(world).title;
            areaText.OrNull()?.Text = $"Area {level + 1}";
        }).Forget();
        new AddressableAssetLoader().LoadAsync<Sprite>(PreviewAddressOf(level)).Task
            .Then(picture => previewImg.OrNull()?.Sprite = picture ?? previewImg.Sprite).Forget();
        buttons.Clear();
        foreach (var (method, amount) in Utility.GetPayments((world == 0 ? freePaymentMethods : paymentMethods).GetString()))
        {
            buttons.Show<PurchaseButton>((int)method).SetUp(amount, OnPurchased, OnFailed).Show();
        }

        Show();
    }

    public void Declide() => Answer(false);

    public void OnPurchased(EResource resourceType) => Answer(true);

    /// <summary>The price can't be paid: the panel stays open, and the shop or the coin offer opens over it.</summary>
    public void OnFailed(EResource resourceType)
    {
        switch (resourceType)
        {
            case EResource.Ticket:
                ShopPanel.Open(ShopPanel.TicketTab);
                QuickNoticePopUp.Say("Not enough Ticket");
                break;
            case EResource.Gem:
                ShopPanel.Open(ShopPanel.TicketTab);
                QuickNoticePopUp.Say("Not enough gem");
                break;
            case EResource.Coin when ItemTable.Default().GetItem(nameof(EResource.Coin)) is { } coin:
                var reward = new Reward { item = coin, value = CoinOfferReward.GetInt() };
                PanelManager.Open<CoinOfferPanel>(Key.CoinOfferPanel, offer => offer.SetUp(reward));
                break;
        }
    }

    public override void Close() => base.Close();

    private void Answer(bool isPaid)
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        onAction?.Invoke(isPaid);
        Close();
    }
}

/// <summary>Shows one island on its own: the island of a newly opened area.</summary>
public sealed class AdventureNewLevelPanel : Panel
{
    public const string IslandViewAddress = AdventureWorldMap.IslandViewAddress;

    public required Node holder;

    public override void PostInit() { }

    public void SetUp(int world)
    {
        Show();
        SetWorld(world).Forget();
    }

    private async Job SetWorld(int world)
    {
        var progress = await ChallengeModeProgressHandler.GetProgress(EGameMode.Adventure);
        var island = (await GameObjectSpawner.Instance.GetAsync(string.Format(IslandViewAddress, world))).Node;
        island.SetParent(holder);
        island.LocalScale = Vector2.One;
        island.LocalPosition = new Vector2(0, -100);
        island.Get<IslandView>().SetUp(world, progress);
    }
}
