/*
 * Builds three Christmas popups and registers each builder under its key, so a sheet is put
 * together when the catalogue calls for it. A builder makes its panel component, gives it the
 * nodes it works on or wires buttons to its methods, then wraps it in a dialog or an overlay. The
 * story popup is driven by Story: the position of a line decides its picture, its layout and the
 * side it enters from, so text and art have to stay in the same order.
 */
using UIHandler;

namespace Content;

/// <summary>The invitation to the Christmas event, its story, and the popup that introduces it on a win screen.</summary>
public static class ChristmasScreens
{
    /// <summary>The little tale of the three pictures, one line each.</summary>
    public static readonly string[] Story =
    [
        "On Christmas Eve the snow piled high round the toy workshop, and its old door locked itself tight.",
        "Thirty toys are locked inside, each one screwed to its shelf. But Teddy found a golden key!",
        "Unscrew the boards and the key will glow. Open the door, one toy at a time, and save Christmas!",
    ];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.ChristmasUnlockPanel, Invitation);
        catalogue.Add(Key.ChristmasIntroPanel, Intro);
        catalogue.Add(Key.ChristmasTutPanel, Tutorial);
    }

    private static Sheet Invitation()
    {
        var panel = new ChristmasUnlockPanel();
        UIButton go = Kit.Button("Go now!", Tone.Green, panel.GoNow).Pulsing();
        return ChristmasLook.Winter(Kit.Dialog(panel, "Christmas!", onClose: panel.Back,
            Kit.Showcase(new Image($"{ChristmasLook.Art}workshop").Sized(620, 482).Floating(), 500),
            Kit.Body("Snow has locked the toy workshop. Thirty toys are waiting behind its door: come and free them!"),
            go,
            Kit.Link(Kit.Heading("Later"), panel.Back)));
    }

    private static Sheet Intro()
    {
        // One AlphaGroup is both given to the panel and attached to the Story node, so fading it
        // covers the pictures and the tap area. The "Tap to go on" text sits outside that node and
        // keeps its own alpha.
        var fade = new AlphaGroup();
        StoryPart[] parts = [.. Story.Select(Part)];
        var panel = new ChristmasIntroPanel
        {
            nextBtn = Kit.TapAnywhere().Named("Next"),
            storyParts = parts,
            canvasGroup = fade,
        };
        return Kit.Overlay(panel,
                new Node("Story", panel.nextBtn, Kit.Column(parts).Gap(20).At(0, 50)).Stretched().With(fade),
                Kit.Text("Tap to go on", 40).At(Anchor.Bottom, 0, 120))
            .Behind(ChristmasLook.Snowfall());
    }

    /// <summary>A picture with its line, which slides in from the side that it is laid out on. The last one speaks.</summary>
    private static StoryPart Part(string line, int index)
    {
        const float Width = 900, Height = 500;
        // The bubble is tied to index 2, not to the end of the list, so adding or reordering lines
        // means changing this test too. Art is numbered from one: index 2 loads story_3.
        bool speaks = index == 2;
        Image picture = new Image($"{ChristmasLook.Art}story_{index + 1}").Sized(speaks ? 640 : 560, speaks ? 437 : 383);
        Node? bubble = speaks ? Kit.Bubble(Kit.Body(line, 36, 560), out _, pointsDown: true).Named("Bubble").At(170, -40) : null;
        Node body = Kit.Box(Width, Height,
            picture.At(speaks ? -110 : 0, speaks ? -30 : 58),
            speaks ? null : Kit.Card(Tone.Cream, 860, 120, Kit.Body(line, 34, 800)).At(0, -188),
            bubble);
        // Even indexes hide at x -1300 and odd ones at 1300, so the three pictures enter from
        // left, right, left. The dialogue stays null for a part without a bubble.
        var part = new StoryPart
        {
            rectTransform = body,
            hideAnchoredPos = new Vector2(index % 2 == 0 ? -1300 : 1300, 0),
            dialogue = bubble,
        };
        return part.Sized(Width, Height).Holding(body);
    }

    private static Sheet Tutorial()
    {
        // The level is read while the sheet is built, so the text keeps that value for the life of
        // the sheet.
        Label hint = Kit.Text($"Opens at level {new ConfigValue("ChristmasUnlockLevel").GetInt()}", 44);
        var panel = new ChristmasTutPanel
        {
            tutObject = Kit.Pill("lock", hint, width: 620).Node,
        };
        return ChristmasLook.Winter(Kit.Dialog(panel, "Christmas Event", onClose: panel.Close,
            Kit.Showcase(new Image($"{ChristmasLook.Art}gift").Sized(300).Beating(), 340),
            Kit.Body("Win levels to reach the snowy workshop and free thirty Christmas toys."),
            panel.tutObject,
            Kit.Button("OK", Tone.Green, panel.Close)));
    }
}
