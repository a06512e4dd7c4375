/*
 * Builds the settings dialog around one SettingPanel: four switches, a grid of four entries and
 * two lines of small print. The panel holds the switches and labels that the layout shows, so each
 * is made once and used in both places.
 */
using UIHandler;

namespace Content;

/// <summary>The settings dialog.</summary>
public static class SettingScreen
{
    public static void Register(Catalogue catalogue) => catalogue.Add(Key.SettingPanel, Settings);

    private static Sheet Settings()
    {
        var panel = new SettingPanel
        {
            soundButton = Switch("SoundSwitch"),
            musicButton = Switch("MusicSwitch"),
            vibrationButton = Switch("VibrationSwitch"),
            batteryButton = Switch("BatterySwitch"),
            versionText = SmallPrint(),
            locationText = SmallPrint().Verbatim(),
        };
        // Made ahead of the layout because its entry both calls it and carries it as a component.
        var privacy = new GDPRButton();
        return Kit.Dialog(panel, "Settings", panel.Close,
            Kit.Column(
                Kit.Setting("sound", "Sound", panel.soundButton),
                Kit.Setting("music", "Music", panel.musicButton),
                Kit.Setting("vibration", "Vibration", panel.vibrationButton),
                Kit.Setting("battery", "Battery saver", panel.batteryButton)).Gap(14),
            Kit.Grid(2,
                Entry("Gift code", "gift_code", Tone.Purple, panel.RedeemGiftCode),
                Entry("Rate us", "star", Tone.Orange, () => RatePanel.Open().Forget()),
                Entry("Privacy", "shield", Tone.Blue, privacy.ShowDialog).With(privacy),
                Entry("Restore", "replay", Tone.Teal, panel.RestorePurchase)).Gap(18),
            Kit.Row(panel.versionText, panel.locationText).Gap(40));
    }

    private static SettingButton Switch(string name)
    {
        // The look handler and the SettingButton share the tappable box's node. Add comes last
        // because it gives back the component it adds, which the panel needs, where With would
        // give back the button.
        var button = new SettingButton();
        Node on = Kit.SwitchLook(on: true), off = Kit.SwitchLook(on: false);
        return Kit.Tappable(Kit.Box(210, 100, off, on).Named(name), Kit.Snapping(button.Trigger)).CoolDown(0.1f)
            .With(new ObjectStateHandler { objs = [off, null, on] }).Node.Add(button);
    }

    /// <summary>
    /// Two entries of 361 and the grid's gap of 18 make a row of 740.
    /// </summary>
    private static UIButton Entry(string text, string icon, Tone tone, Action open) =>
        Kit.Button(tone, open, Kit.Icon(icon, 72), Kit.Text(text, 50)).Sized(361, 132).Named(text);

    private static Label SmallPrint() => Kit.Heading(size: 34, width: 340).Colored(Palette.Faint);
}
