namespace Content;

/// <summary>A panel's finished tree, with the options that can be chained after <c>Kit.Dialog</c> and its kin.</summary>
public sealed class Sheet : IHasNode
{
    private const float OpenSeconds = Panel.OpenSeconds;
    private const float FadeSeconds = 0.15f;

    private readonly Panel panel;
    private readonly Node content;
    private readonly Node body;

    /// <param name="panel">Goes on the root.</param>
    /// <param name="backdrop">Swallows presses until the panel has gone; none for a panel that isn't modal.</param>
    /// <param name="children">What the panel shows.</param>
    internal Sheet(Panel panel, Image? backdrop, params IEnumerable<IHasNode?> children)
    {
        this.panel = panel;
        Backdrop = backdrop?.Named("Backdrop").Stretched().With(new InputBlocker(), new LevelCover());
        body = new Node("Body", children).Stretched();
        content = new Node("Content", body).Stretched();
        AlphaGroup group = panel.contentGroup = content.Add(new AlphaGroup());

        // A panel takes no presses until it has popped in, so that a tap meant for what was there before can't land on it; nor
        // does a closing one, so that a second tap can't pay or start anything twice. Its backdrop blocks all the while.
        Opening = new Timeline().Track(0, _ => group.TakesInput = false).Fade(content, 0, 1, FadeSeconds)
            .Event(OpenSeconds, () => group.TakesInput = true);
        Closing = new Timeline().Track(0, _ => group.TakesInput = false).Fade(content, 1, 0, FadeSeconds, Ease.InQuad);
        if (backdrop is not null)
        {
            Opening.Fade(backdrop, 0, 1, FadeSeconds);
            Closing.Fade(backdrop, 1, 0, FadeSeconds, Ease.InQuad);
        }
        Closing.AtEnd(panel.Deactive);

        var animator = new Animator { RealTime = true, Entry = "Open", ["Open"] = Opening, [Panel.CloseTrigger] = Closing };
        panel.Stretched().Inactive().With(animator).Holding(backdrop, content);
    }

    public Node Node => panel.Node;
    public bool IsDestroyed => panel.IsDestroyed;
    public Image? Backdrop { get; }

    /// <summary>Plays at every show, in real time. Add tracks and events to it.</summary>
    public Timeline Opening { get; }

    /// <summary>Ends in the panel's <see cref="Panel.Deactive"/>.</summary>
    public Timeline Closing { get; }

    internal StackLayout? Window { get; init; }
    internal Image? Frame { get; init; }
    internal Image? Ribbon { get; init; }
    internal Image? Header { get; init; }

    public static implicit operator Node(Sheet sheet) => sheet.Node;

    /// <summary>Calls the panel once it has popped in, or that long after it was shown.</summary>
    public Sheet OnShown(Action call, float after = OpenSeconds) => Apply(() => Opening.Event(after, call));

    /// <summary>A tap beside the dialog, or anywhere that has no button on an overlay.</summary>
    public Sheet OnTapOutside(Action call)
    {
        Window?.With(new InputBlocker());
        return Behind(Kit.TapAnywhere(call));
    }

    /// <summary>The colours of a dialog's frame and ribbon, or of a page's header.</summary>
    public Sheet Toned(Tone frame, Tone ribbon = Tone.Red) => Apply(() =>
    {
        Frame?.Sprite = Skin.Frame.In(frame);
        Header?.Sprite = Skin.Header.In(frame);
        Ribbon?.Sprite = Kit.Art("ribbon", ribbon);
    });

    /// <summary>Widens a dialog so that it holds content 860 wide.</summary>
    public Sheet Wide() => Apply(() => Window?.Node.Width = 1000);

    /// <summary>Stands something that has a size on a dialog's ribbon, such as stars or a mascot.</summary>
    public Sheet Crowned(IHasNode crown) => Apply(() =>
    {
        Window?.Holding(crown.Pinned(Anchor.Top, 0, 50 + crown.Node.Height / 2)).At(0, -crown.Node.Height / 2);
        crown.Node.SiblingIndex = 0;
    });

    /// <summary>Hangs something under a dialog's frame, such as a link.</summary>
    public Sheet Footed(IHasNode foot) => Apply(() => Window?.Holding(foot.Pivoted(Anchor.Top).Pinned(Anchor.Bottom, 0, -10)));

    /// <summary>
    /// Keeps the panel's body below a strip that may come down over the top of the screen, and above a floor held by something
    /// else at the bottom, such as the ad banner, shrinking it to the room left.
    /// </summary>
    public Sheet Below(float strip, float floor = 0) => Apply(() => body.Stretched(0, strip, 0, floor));

    /// <summary>Adds to a page's header, such as a counter at its left.</summary>
    public Sheet InHeader(params IEnumerable<IHasNode?> things) => Apply(() => Header?.Holding(things));

    /// <summary>Places things on the screen behind the rest, such as rays.</summary>
    public Sheet Behind(params IEnumerable<IHasNode?> things) => Apply(() =>
    {
        content.Holding(things);
        body.MoveToLast();
        content.Child("Front")?.MoveToLast();
    });

    /// <summary>Places things on the screen in front of the rest, such as counters and confetti.</summary>
    public Sheet InFront(params IEnumerable<IHasNode?> things) =>
        Apply(() => (content.Child("Front") ?? content.Holding(new Node("Front").Stretched()).Children[^1]).Holding(things));

    public Sheet Silent() => Apply(() => panel.openSFX = panel.closeSFX = null);

    internal Sheet WithSounds() =>
        Apply(() => (panel.openSFX, panel.closeSFX) = (AudioClip.Named("panel_open"), AudioClip.Named("panel_close")));

    internal Sheet PoppingIn() => Apply(() =>
    {
        Opening.Scale(body, 0.8f, 1, OpenSeconds, Ease.OutBack);
        Closing.Scale(body, 1, 0.85f, FadeSeconds, Ease.InBack);
    });

    private Sheet Apply(Action change)
    {
        change();
        return this;
    }
}
