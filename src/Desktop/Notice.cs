namespace Desktop;

/// <summary>A red card over everything, for trouble with the machine that the game itself can do nothing about.</summary>
internal sealed class Notice(Func<string?> message) : Component
{
    private readonly Label label = new() { Font = "Nunito", FontSize = 42, Wrap = true, Markup = false };
    private readonly Shape card = new() { CornerRadius = 36, Fill = Color.Hex(0xc22f35), Stroke = Color.White, StrokeWidth = 6 };

    /// <summary>Shows the card whenever there is a message. It takes no presses.</summary>
    public static void Watch(Func<string?> message, Vector2 anchor)
    {
        var notice = new Notice(message);
        notice.card.Sized(1000, 260).Pivoted(anchor).At(anchor).Holding(notice.label.Stretched(30)).Inactive();
        Canvas canvas = new Canvas { Layer = int.MaxValue }.With(notice).Holding(notice.card);
        Scene.Add(canvas).Node.SurvivesSceneLoad = true;
    }

    protected override void OnUpdate()
    {
        label.Text = message() ?? "";
        card.Node.Active = label.Text != "";
    }
}
