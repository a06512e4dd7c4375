/*
 * Builds the display shown over a running adventure area and fills its mini map with dots. `Build`
 * makes the panel first, since the booster bar and the buttons need it, and then places each part
 * against an edge of the screen. The small views for stage, blocks and keys hold the same text and
 * image objects that the layout shows. `MiniMapZones` works apart from the panel: it reads the
 * running level map each time its node is enabled.
 */
using Game.Adventure;

namespace Content;

/// <summary>The display of an adventure area: the shared one with the island and area, its blocks and keys, and no undo.</summary>
public static class AdventureDisplay
{
    private const float FirstRow = -92;
    private const float SecondRow = -222;
    private static readonly Vector2 MiniMapSize = new(420, 120);

    public static Sheet Build()
    {
        var panel = new Adventure_GamePanel
        {
            miniMap = MiniMap(),
            swipeTutText = SwipeHint(),
        };
        panel.boosters = BoosterBar.Build(panel);
        Sheet sheet = Kit.Hud(panel,
            Kit.IconButton("pause", Tone.Blue, panel.Pause, 116).At(Anchor.TopLeft, 96, FirstRow),
            Widgets.Currency(EResource.Coin, plus: false, width: 220).At(Anchor.TopRight, -146, FirstRow),
            Stage(),
            LevelDisplay.Timer().At(Anchor.Top, 10, SecondRow),
            Kit.IconButton("ui/plus", Tone.Green, panel.GetMoreTime, 76).Named("MoreTime").With(new AddMoreTimeButton())
                .At(Anchor.Top, 178, SecondRow),
            // The pill's icon hangs over its left end, so the pill keeps clear of the screen's edge.
            Blocks().At(Anchor.TopLeft, 150, SecondRow),
            Keys().At(Anchor.TopRight, -130, SecondRow),
            panel.miniMap.Node.At(Anchor.Top, 0, -360),
            panel.swipeTutText,
            panel.boosters);
        // Comes after the sheet is built, because the handler is looked up among its nodes,
        // inactive ones included. With no handler found, the assignment is skipped.
        sheet.Node.FindBelow<SafeAreaHandler>(includeInactive: true)?.offsetForAd = false;
        return sheet;
    }

    private static AdventureStageView Stage()
    {
        var view = new AdventureStageView
        {
            titleText = Kit.Title(size: 62, width: 440).At(Anchor.Top, 0, -58),
            areaText = Kit.Text(size: 40).Colored(Palette.Gold).At(Anchor.Top, 0, -118),
        };
        return view.Stretched().Holding(view.titleText, view.areaText);
    }

    private static AdventureBlockView Blocks()
    {
        // The view and the pill share one text, so what is written to `totalText` appears in the
        // pill. "0/0" only stands there until then.
        var view = new AdventureBlockView { totalText = Kit.Text("0/0", 44) };
        return Kit.Pill("block", view.totalText, width: 200).Named("BlockCount").Node.Add(view);
    }

    private static AdventureKeyView Keys()
    {
        var view = new AdventureKeyView { totalText = Kit.Text("0/0", 44), itemImg = new Image(Islands.All[0].Key).Sized(86) };
        return Kit.Pill(view.itemImg, view.totalText, width: 200).Named("KeyCount").Node.Add(view);
    }

    /// <summary>A strip with a dot for each zone and a frame where the camera is.</summary>
    private static AdventureMiniMap MiniMap()
    {
        var frame = Skin.Round.Image().Colored(Color.White.WithAlpha(0.35f)).Sized(70, 90).Named("Here");
        var map = new AdventureMiniMap { target = frame.Node };
        // The holder must keep the name "Zones", by which `MiniMapZones` finds it. It comes before
        // the frame so that the dots lie under the marker. The strip starts inactive, and enabling
        // it draws the dots.
        Skin.Chip.Image(Tone.Navy).Named("MiniMap").Sized(MiniMapSize).With(new MiniMapZones(), map)
            .Holding(new Node("Zones").Stretched(), frame).Inactive();
        return map;
    }

    private static Node SwipeHint()
    {
        var hand = Kit.Icon("hand", 110);
        var sway = new Timeline { Loop = true }.Move(hand, new Vector2(80, -40), new Vector2(-80, -40), 1.1f, Ease.ThereAndBack);
        return Kit.Column(
                Kit.Text("This zone is still locked", 50, 900),
                Kit.Text("Swipe back to the open zone", 44, 900).Colored(Palette.Gold),
                Kit.Box(300, 120, hand.With(new Feedback(sway) { PlayOnEnable = true })))
            .Gap(10).Named("SwipeHint").At(Anchor.Bottom, 0, WorldScale.BannerHeight + WorldScale.BoosterBarHeight + 230)
            .Inactive().Node;
    }
}

/// <summary>The zones of the running area as dots on the mini map, each where the mini map's marker stands to show it.</summary>
public sealed class MiniMapZones : Component
{
    private static readonly Color Open = Color.Hex(0x6fe07a);
    private static readonly Color Locked = Color.Hex(0x8a8fb0);

    protected override void OnEnable()
    {
        var holder = Node.Child("Zones");
        if (holder is null || Game.Controller.Playing?.CurrentLevelMap is not AdventureLevelMap map)
        {
            return;
        }

        // Dots from an earlier enabling go first, or they would pile up. The copy made by `ToList`
        // keeps the loop off a list that destroying may change.
        foreach (var child in holder.Children.ToList())
        {
            child.Destroy();
        }

        // Maps a zone's place between `low` and `high` onto the strip, measured from its middle.
        // On a width of 420, a zone a quarter of the way along lands at 0.25 * 420 - 210 = -105,
        // and one halfway at 0. The two ends must differ on both axes, as their distance is the
        // divisor.
        var (lo, hi, size) = (map.low.Position, map.high.Position, Node.Size);
        foreach (var zone in map.zones)
        {
            var at = (zone.Node.Position - lo) / (hi - lo) * size - size / 2;
            holder.Holding(Skin.Round.Image().Colored(zone.isLocked ? Locked : Open).Sized(40).At(at));
        }
    }
}
