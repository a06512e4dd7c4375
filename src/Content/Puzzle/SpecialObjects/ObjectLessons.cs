/*
 * Registers the two lesson pop-ups in the catalogue as functions, so that no dialog is built until
 * one is asked for. Both go through Lesson, which sets a row of pictures above the advice and a
 * closing button.
 */
namespace Content;

/// <summary>The pop-ups that explain the first bomb and the first key.</summary>
internal static class ObjectLessons
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.BombTutPanel, () => Lesson(
            "Bombs!",
            "Drop the plate before its bomb counts down to zero!",
            Bomb("specials/move_bomb", "5", "Counts moves"),
            Bomb("specials/time_bomb", "30", "Counts seconds")));
        catalogue.Add(Key.ScrewKeyTutPanel, () => Lesson(
            "Lock and Key",
            "Drop the plate with the key to open the lock!",
            Kit.Box(240, 240, Kit.Icon(KeyTemplates.KeyPicture, 240).Floating()),
            Kit.Icon("next", 100),
            Kit.Icon(KeyTemplates.LockPicture, 300)));
    }

    private static Sheet Lesson(string title, string advice, params IHasNode[] pictures)
    {
        // The panel is made first because the button needs its Close method. The dialog is given
        // no onClose action, so the Got it button is what closes the panel here.
        var panel = new QuickObjectTutPanel();
        return Kit.Dialog(panel, title, onClose: null,
            Kit.Well(Kit.ContentWidth, 420, Kit.Row(pictures)),
            Kit.Body(advice),
            Kit.Button("Got it", Tone.Green, panel.Close).Pulsing());
    }

    /// <summary>
    /// The flame and the number are children of the bomb's picture and move with it; the caption is
    /// placed separately below.
    /// </summary>
    private static IHasNode Bomb(string sprite, string count, string caption) => Kit.Box(330, 380,
        Kit.Icon(sprite, 320).Holding(Kit.Icon("specials/flame", 84).At(92, 132).Spinning(1.2f), Kit.Text(count, 100)).At(0, 15),
        Kit.Heading(caption).FontSized(44).At(0, -150));
}
