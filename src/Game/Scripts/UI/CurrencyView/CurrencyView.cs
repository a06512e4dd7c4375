namespace UI;

/// <summary>The counter of one resource. Flying rewards land on the newest counter of their kind, and a tap leads to the shop.</summary>
public class CurrencyView : Component
{
    private const float ShakeInterval = 0.15f;

    public required Label text;
    public EResource Type;

    /// <summary>A view without an icon is never flown to.</summary>
    public Image? iconImg;

    /// <summary>The shortcut to the shop works only while this is active.</summary>
    public Node? addObj;

    public bool disableIfEmpty;

    /// <summary>Shown in place of "0".</summary>
    public string emptyValue = "";

    private CurrencyPurchaseLog? currencyPurchaseLog;
    private float createTime;
    private float lastUpdate;

    protected int Balance => SavePackage.Current.resourceData.Get(Type);

    private int ShopTab => Type switch
    {
        EResource.Life => ShopPanel.VipTab,
        EResource.Coin => ShopPanel.CoinTab,
        EResource.BlueGem => ShopPanel.GemTab,
        _ => ShopPanel.TicketTab,
    };

    public virtual void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type != Type)
        {
            return;
        }
        text.Text = value == 0 && emptyValue != "" ? emptyValue : $"{value}";
        if (disableIfEmpty && value == 0)
        {
            Node.Active = false;
            return;
        }
        Shake();
        if (value != previousValue)
        {
            currencyPurchaseLog?.SetUp(Type, value - previousValue);
        }
    }

    public virtual void OnClick()
    {
        if (addObj is { Active: true } && GlobalProperty.CurrentMainLevel > 1)
        {
            ShopPanel.Open(ShopTab);
        }
        else
        {
            QuickNoticePopUp.Say("Not available");
        }
    }

    protected override void OnEnable()
    {
        createTime = Time.Now;
        ResourceData resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnUpdated;
        WhenDisabled(() => resources.onUpdated -= OnUpdated);
        this.Listen<EResource, CurrencyViewCallback>(EventKey.OnRewarded, OfferAsTarget);

        // The balance that the view opens with is no gain, so the log is connected only afterwards.
        currencyPurchaseLog = null;
        OnUpdated(Type, Balance, 0);
        currencyPurchaseLog = Node.FindBelow<CurrencyPurchaseLog>(includeInactive: true);
    }

    private void OfferAsTarget(EResource type, CurrencyViewCallback question)
    {
        if (type == Type && iconImg is not null && question.createTime < createTime)
        {
            question.targetView = Node;
            question.createTime = createTime;
        }
    }

    private void Shake()
    {
        if (Time.Now - lastUpdate >= ShakeInterval)
        {
            lastUpdate = Time.Now;
            Jolt(text.Node);
            Jolt(iconImg?.Node);
        }

        static void Jolt(Node? node) => node?.Shake(0.1f, 0.05f, 10, node.LocalPosition).Forget();
    }
}
