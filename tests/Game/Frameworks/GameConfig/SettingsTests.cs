/*
 * Checks which source a setting is read from and how remote documents change the game's
 * configuration. A ConfigValue takes the fetched value first, then the config table's, then its
 * coded default, while ApplyData merges JSON into the current configuration and announces the
 * result through onUpdate. The tests start from a launched game, whose start may still be under
 * way, so they wait for it where the outcome depends on it.
 */
using System.Globalization;
using Game.GameConfig;

namespace Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    private static ConfigDictionary Store => RemoteConfigDataHandler.GetConfig().configs;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fetched_value_outranks_the_table_which_outranks_the_coded_default()
    {
        var pack = new ConfigValue("LevelPack", "Coded");
        // Before the start has finished even the coded default is not used: this reads 0 and not
        // 6.
        Assert.Equal(0, new ConfigValue("Unlisted", "6").GetInt());

        game.UntilStarted();
        Assert.Equal((6, "Base"), (new ConfigValue("Unlisted", "6").GetInt(), pack.GetString()));

        Store.SetValue("LevelPack", "Fetched");
        Assert.Equal("Fetched", pack.GetString());
        // The same ConfigValue is read again after the restart, so the fetched value must have
        // been stored and loaded back.
        game.Restart();
        Assert.Equal("Fetched", pack.GetString());
    }

    [Theory]
    [InlineData("0.5", 0, 0.5f, false)]
    [InlineData("1,250.5", 0, 1250.5f, false)]
    [InlineData(" -12 ", -12, -12f, false)]
    [InlineData("1", 1, 1f, false)]
    [InlineData(" TRUE ", 0, 0f, true)]
    [InlineData("soon", 0, 0f, false)]
    public void Values_read_the_same_where_the_comma_is_the_decimal_mark(string text, int whole, float fraction, bool on)
    {
        // InvariantCulture is read-only, so a clone is changed. With the two marks swapped, a
        // parse that followed the current culture would misread "0.5" and "1,250.5".
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        Store.SetValue("Setting", text);
        // The default of 6 tells an unreadable value from a missing one: "soon" reads as 0.
        var setting = new ConfigValue("Setting", "6");

        CultureInfo.CurrentCulture = comma;
        var read = (setting.GetInt(), setting.GetFloat(), setting.GetBool());
        // The culture is put back before the assertion, so that a failure cannot leave it changed.
        CultureInfo.CurrentCulture = usual;

        Assert.Equal((whole, fraction, on), read);
    }

    [Fact]
    public void A_remote_document_replaces_what_it_has_and_keeps_the_sections_it_lacks()
    {
        var builtIn = game.Await(GameConfigDataHandler.GetConfig())!;
        Game.GameConfig.Config? announced = null;
        GameConfigDataHandler.onUpdate += config => announced = config;

        GameConfigDataHandler.ApplyData("""{"gameConfig": {"adNoticeCount": 9}}""");
        Assert.Equal((9, 2), (announced!.gameConfig.adNoticeCount, announced.gameConfig.adNoticeStartLevel));
        // The untouched section is the same object as before, not an equal copy.
        Assert.Same(builtIn.gameConfig.rateConfig, announced.gameConfig.rateConfig);
        Assert.Equal(builtIn.adConfig.GetCoolDown(1), announced.adConfig.GetCoolDown(1));

        GameConfigDataHandler.ApplyData("""
            {"adConfig": {"coolDownConfigs": [{"level": 10, "cooldown": 60}, {"level": 50, "cooldown": 40}],
                          "configs": [{"key": "SKIP_AD", "value": 1}]}}
            """);
        var ads = announced.adConfig;
        // A level in the list is the last one its cooldown covers: 10 still gets 60, 11 gets 40,
        // and 51, past the end of the list, keeps the last entry's 40.
        Assert.Equal((60, 40, 40), (ads.GetCoolDown(10), ads.GetCoolDown(11), ads.GetCoolDown(51)));
        Assert.Equal(1, ads.GetProperty(EAdConfigProperty.SKIP_AD));
        Assert.Equal(builtIn.adConfig.Get(EAdConfigProperty.STARTAFTER), ads.Get(EAdConfigProperty.STARTAFTER));
        // The second document lacks gameConfig, so the 9 from the first one stays.
        Assert.Equal(9, announced.gameConfig.adNoticeCount);
    }

    [Fact]
    public void A_malformed_remote_document_is_logged_and_changes_nothing()
    {
        var builtIn = game.Await(GameConfigDataHandler.GetConfig());
        var log = new List<string>();
        Log.Enabled = true;
        Log.Written += entry => log.Add(entry.Message);
        // The section has to be an object, so the number 7 cannot be read into it.
        GameConfigDataHandler.ApplyData("""{"adConfig": 7}""");
        game.Step();

        Assert.Single(log, line => line.Contains("adConfig"));
        Assert.Same(builtIn, GameConfigDataHandler.GetConfig().Result);
    }
}
