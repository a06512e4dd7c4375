/*
 * Builds the store sheet around one StorePanel: a pooled four-column grid of item slots, the
 * payment buttons of the random unlock and three tabs. Build wires these together and hands them
 * to ShopScreen.Stall, while Slot is the factory behind the grid's pool. Prices makes payment
 * buttons for both the panel and the slots, and PreviewFit keeps a slot's picture sized to
 * whatever sprite it holds.
 */
using Game.Pooling;

namespace Content;

/// <summary>The cosmetic store: a grid of looks, and under it the random unlock.</summary>
public static class StoreScreen
{
    private static readonly Vector2 Window = new(204, 290);

    public static Sheet Build()
    {
        GridLayout grid = Kit.Grid(4).Gap(14);
        var panel = new StorePanel
        {
            pool = grid.Node.Add(new PoolHandler(Slot)),
            buttons = Prices("Surprise me", new Vector2(720, 140)).Named("RandomUnlock"),
            tab = Widgets.Tabs(null, 336, ("Scenes", "back_ground_token"), ("Bolts", "bolt_token"), ("Boards", "board_token")),
            randomBasePrice = new("Store_RandomBasePrice"),
            randomPriceIncrease = new("Store_RandomPriceIncrease"),
        };
        // Set after the initializer because OnChangeTab belongs to the panel, which must exist
        // first.
        panel.tab.onChanged = panel.OnChangeTab;
        ScrollView wares = Kit.List(Kit.Column(grid, panel.buttons).Gap(44).Padded(new Edges(16, 90, 16, 20)));
        return ShopScreen.Stall(panel, "Store", wares, panel.tab);
    }

    private static StoreItemSlot Slot()
    {
        var slot = new StoreItemSlot
        {
            iconImg = new Image { KeepAspect = true },
            nameText = Kit.Text(size: 40, width: Window.X - 12),
            lockObj = new Node("Locked", Foot("Surprise", Tone.Purple), Kit.Icon("lock", 60).At(74, 176)),
            claimedObj = Foot("Use", Tone.Blue),
            currentObj = new Node("Current", Foot("In use", Tone.Yellow), Kit.Icon("check", 84).At(78, 182).PopsIn()),
            buttons = Prices("", new Vector2(214, 104)).At(0, -156),
        };
        // The ink frame is 12 units larger than Window each way, 216 by 302, which leaves a rim of
        // 6 round the clipped picture.
        Image window = Skin.Round.Image().Colored(Palette.Ink).Sized(Window + new Vector2(12)).At(0, 58).Holding(
            new Image { Color = Color.Hex(0x3b4bb8) }.Sized(Window).With(new Clip { CornerRadius = 24 })
                .Holding(Kit.Glow(280, Color.White.WithAlpha(0.5f)), slot.iconImg.With(new PreviewFit(slot.iconImg))),
            slot.nameText.At(Anchor.Bottom, 0, 34));
        Image card = Kit.Card(Tone.Cream, 248, 464, window, slot.lockObj, slot.claimedObj, slot.currentObj, slot.buttons);
        return Kit.Tappable(card, slot.Select).Node.Add(slot);
    }

    /// <summary>A slot's state in words. A price, where there is one, covers it.</summary>
    private static Node Foot(string text, Tone tone) =>
        Skin.Chip.Image(tone).Named(text).Sized(196, 86).At(0, -154).Holding(Kit.Text(text, 38).At(0, 6)).Node;

    private static PoolHandler Prices(string verb, Vector2 size)
    {
        PoolHandler prices = Widgets.PayList("store", verb);
        // Each template is a factory, so it is wrapped and not called here: a button made from it
        // later comes out at the given size.
        prices.templates = [.. prices.templates.Select(Func<IHasNode> (template) => () => template().Sized(size))];
        return prices;
    }

    /// <summary>A background fills the window; a bolt or a board is seen whole.</summary>
    private sealed class PreviewFit(Image picture) : Component
    {
        protected override void OnLateUpdate()
        {
            // With no sprite the size counts as 1 by 1, which falls into the square case below.
            Vector2 size = picture.Sprite?.Size ?? Vector2.One;
            bool isBackground = size.Y > size.X * 1.5f;
            // A sprite of 1080 by 1920 has a ratio of 1.78, so it is scaled by 204 / 1080 to about
            // 204 by 363, and the clip cuts what exceeds 290. A square one gets a box of 160 and
            // the rest 210, raised by 22.
            Node.Sized(isBackground ? size * (Window.X / size.X) : new Vector2(size.X == size.Y ? 160 : 210)).At(0, isBackground ? 0 : 22);
        }
    }
}
