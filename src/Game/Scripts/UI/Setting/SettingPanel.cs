/*
 * Shows the device's settings as switches. SetUp seeds each one with the value in force and hands
 * it a callback that writes the player's choice straight back, so a tap takes effect without a
 * confirming step. Opening the panel has to go through SetUp, which reads the values and then
 * shows it.
 */
using Game.SDK;

namespace UI;

/// <summary>The device's switches, the build's version and the way to gift codes.</summary>
public sealed class SettingPanel : Panel
{
    public required SettingButton soundButton;
    public required SettingButton musicButton;
    public required SettingButton vibrationButton;
    public required SettingButton batteryButton;
    public required Label versionText;
    public required Label locationText;

    public override void PostInit() { }

    public void SetUp()
    {
        soundButton.SetUp(on => Sound.Controller.SfxEnable = on, Sound.Controller.SfxEnable);
        musicButton.SetUp(on => Sound.Controller.MusicEnable = on, Sound.Controller.MusicEnable);
        vibrationButton.SetUp(on => VibrationService.VIBRATION_ENABLED = on, VibrationService.VIBRATION_ENABLED);
        batteryButton.SetUp(FrameRateHandler.SetBatterySaver, FrameRateHandler.IsBatterySaverEnabled());

        var build = ConfigHandler.GetConfig();
        versionText.Text = $"Version {build.version}-{build[EIDType.VersionCode]}";
        locationText.Text = GlobalProperty.CountryCode;
        // Shown last, when the switches and labels already hold their values.
        Show();
    }

    public void RestorePurchase() => QuickNoticePopUp.Say("Restore Purchase");

    /// <summary>
    /// Starts opening the gift code panel without waiting for it.
    /// </summary>
    public void RedeemGiftCode() => RedeemGiftCodePanel.Open().Forget();
}
