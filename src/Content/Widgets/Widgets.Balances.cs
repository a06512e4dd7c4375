namespace Content;

// Counters of the player's balances.
public static partial class Widgets
{
    private const float CounterWidth = 240;

    /// <summary>A row of counters for the top of a screen or an overlay, where flying rewards land.</summary>
    public static StackLayout CurrencyBar(bool plus, params EResource[] resources) =>
        Kit.Row(resources.Select(resource => Currency(resource, plus))).Gap(56).Named("CurrencyBar").At(Anchor.Top, 16, -96);

    /// <summary>The counter of a resource, named "CoinCounter" and so on. With a plus, a tap leads to the shop.</summary>
    public static CurrencyView Currency(EResource resource, bool plus = true, float width = CounterWidth) => resource switch
    {
        EResource.Life => Lives(width),
        EResource.BlueGem => BlueGems(plus, width),
        _ => Counter(new CurrencyView { text = Kit.Text(), Type = resource }, plus, width),
    };

    /// <summary>The picture of a resource, from its item.</summary>
    public static Image IconOf(EResource resource, float size = 110) => Kit.Icon(ItemIcon(resource), size);

    private static string ItemIcon(EResource resource) => ItemTable.Default().GetItem(resource.ToString())?.itemIcon ?? "none";

    private static CurrencyView Counter(CurrencyView view, bool plus, float width, Label? caption = null)
    {
        view.iconImg = IconOf(view.Type);
        view.addObj = plus ? Kit.PlusButton(view.OnClick).Node : null;
        Image pill = Kit.Pill(view.iconImg, caption ?? view.text, view.addObj, width).Named($"{view.Type}Counter").Holding(ChangeLog());
        if (plus)
        {
            Kit.Tappable(pill, view.OnClick);
        }
        return pill.Node.Add(view);
    }

    private static CurrencyView Lives(float width)
    {
        Label refill = Kit.Text();
        var view = new Life_CurrencyView
        {
            Type = EResource.Life,
            text = Kit.Text(size: 50).Sized(76, 64).At(Anchor.Left, 12, 4),
            unlimitedObj = new Node("Unlimited",
                Kit.Icon("infinity", 72).At(Anchor.Left, 12, 2),
                SubscriptionCountdown(ESubscription.UnlimitLife, 44).Stretched(62, 6, 20, 6)).Stretched(),
        };
        CurrencyView lives = Counter(view, plus: false, width, refill)
            .With(new LifeGenerateTimeView { timeText = refill }).Holding(view.text, view.unlimitedObj);

        // No shop behind it, but the season mission's premium track, which raises the lives, while that is for sale.
        Kit.Tappable(lives, view.OnClick);
        return lives;
    }

    private static CurrencyView BlueGems(bool plus, float width)
    {
        Node doubled = IconOf(EResource.X2BlueGemToken, 100).At(Anchor.Left, 12).Node;
        return Counter(new BlueGemCurrencyView { Type = EResource.BlueGem, text = Kit.Text(), x2Obj = doubled }, plus, width).Holding(doubled);
    }

    private static CurrencyPurchaseLog ChangeLog()
    {
        Label total = Kit.Number(size: 44).Named("Change").Inactive();
        return total.Node.Add(new CurrencyPurchaseLog
        {
            valueText = total,
            moveCurve = new Curve((0, -30), (0.2f, -72)),
            fadeCurve = Curve.Linear(0, 1, 0.2f),
            fadeOutCurve = Curve.Linear(1, 0, 0.3f),
        });
    }
}
