using Platform;

namespace Tests;

public class RemoteConfigTests
{
    private static int MenuFrameRate => new ConfigValue("MenuFrameRate").GetInt();

    [Fact]
    public void Only_filled_values_of_known_keys_are_taken_and_they_outlast_the_file()
    {
        using var game = Start("""{ "MenuFrameRate": 45, "InternetChecker": true, "InGameFrameRate": "", "Vibration": "x" }""");
        File.Delete(Path.Combine(game.DataFolder, LocalRemoteSettings.FileName));
        game.Restart();
        game.UntilStarted();

        Assert.Equal(45, MenuFrameRate);
        Assert.True(new ConfigValue("InternetChecker").GetBool());
        Assert.Equal(60, new ConfigValue("InGameFrameRate").GetInt());
        Assert.True(VibrationService.VIBRATION_ENABLED);
    }

    [Theory]
    [InlineData("slow", """{ "MenuFrameRate": 45 }""")]
    [InlineData("fail", """{ "MenuFrameRate": 45 }""")]
    [InlineData("ok", """{ "MenuFrameRate": 45, """)]
    [InlineData("ok", "[1, 2]")]
    [InlineData("ok", "")]
    [InlineData("ok", """{ "Config": "{ not json", "VibrationConfig": "strong" }""")]
    public void A_bad_fetch_costs_at_most_two_seconds_and_changes_nothing(string condition, string file)
    {
        double usual;
        using (var undisturbed = TestGame.Started())
        {
            usual = undisturbed.Seconds;
        }

        using var game = Start(file, condition);

        Assert.InRange(game.Seconds - usual, -0.05, 2.05);
        Assert.Equal(60, MenuFrameRate);
    }

    [Fact]
    public void Fetched_vibration_settings_shape_the_pulses_until_the_player_switches_them_off()
    {
        using var game = Start("""{ "VibrationConfig": "50;80;20", "VibrateDurationWhenNotSupport": 10 }""");
        var pulses = StandIns.Current.Haptics.Pulses;
        pulses.Clear();

        VibrationService.Vibrate(2, 0.5f);
        VibrationService.Vibrate(forceVibrate: true);
        VibrationService.VIBRATION_ENABLED = false;
        VibrationService.Vibrate(forceVibrate: true);

        Assert.Equal([new(1, 0.8f, 0.1f), new(0.5f, 0.8f, 0.2f), new HapticPulse(1, null, 0.1f)], pulses);
        game.Restart();
        game.UntilStarted();
        Assert.Empty(StandIns.Current.Haptics.Pulses);
    }

    private static TestGame Start(string file, string condition = "ok") => TestGame.Started(game =>
    {
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteSettings.FileName), file);
        game.SetService("remote-config", condition);
    });
}
