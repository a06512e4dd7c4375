using UIHandler;

namespace Content;

// Tabs, feature buttons and countdowns.
public static partial class Widgets
{
    /// <summary>A strip of tabs, one for each child of <paramref name="pages"/>, which you place yourself.</summary>
    public static TabHandler Tabs(IHasNode? pages, float tabWidth, params (string Text, string? Icon)[] tabs)
    {
        StackLayout strip = Kit.Row(tabs.Select(tab => Tab(tab.Text, tab.Icon, tabWidth))).Gap(12).Named("Tabs");
        return strip.Node.Add(new TabHandler { tabButtonHolder = strip.Node, tabHolder = pages?.Node });
    }

    /// <summary>Gives a feature's button its look: grey, with the level to reach for a caption, while it is locked.</summary>
    public static T Feature<T>(T feature, string icon, string caption, Tone tone = Tone.Teal) where T : GameFunctionButton
    {
        Label title = Kit.Text(caption);
        feature.titleTextObj = title.Node;
        feature.lockText = Kit.Text(size: 36).Sized(190, 50).At(Anchor.Bottom, 0, 4).Named(HomeRails.CaptionName);
        // The count of levels reads as what it is only with the words under it, which name what it opens, as the caption would.
        Node toUnlock = Kit.Text($"to unlock\n{caption}", 30).Named("ToUnlock").At(Anchor.Bottom, 0, -60).With(new HomeRails.Tail()).Node;
        feature.lockTextObj = new Node("Lock", feature.lockText, Kit.Icon("lock", 64).At(Anchor.TopRight, -14, -14), toUnlock).Stretched().Inactive();
        return Kit.FeatureButton(icon, title, tone, feature.Select).Holding(feature.lockTextObj).Node.Add(feature);
    }

    /// <summary>A badge for the corner of a button, lit while something waits behind it.</summary>
    public static NoticeIcon Notice(NoticeIcon.NoticeType type) => Kit.Badge("!").Named("Notice").Node.Add(new NoticeIcon { noticeType = type });

    /// <summary>A clock and the time that a timer has left: <c>Countdown(new DayTimeLeft { countDownTxt = Kit.Text() })</c>.</summary>
    public static T Countdown<T>(T timer, float width = 280) where T : CountDownTimer =>
        Kit.Pill("clock", timer.countDownTxt, width: width).Named("Countdown").Node.Add(timer);

    /// <summary>Lettering with the time left of a subscription, empty while none runs.</summary>
    public static SubscriptionCountDownView SubscriptionCountdown(ESubscription subscription, float size = 44)
    {
        Label left = Kit.Text(size: size).Named("Countdown");
        return left.Node.Add(new SubscriptionCountDownView { countDownTxt = left, subscriptionType = subscription, includeDays = true });
    }

    private static TabButton Tab(string text, string? icon, float width)
    {
        UIButton button = Kit.Tab(text, out Node current, out Node other, icon, width);
        var tab = new TabButton { activeObj = current, deactiveObj = other };
        return button.OnClick(tab.Select).Node.Add(tab);
    }
}
