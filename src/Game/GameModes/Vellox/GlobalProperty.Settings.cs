namespace Game;

// The remote switches and settings. Each is read afresh on every access, so a fetch takes effect at once.
public static partial class GlobalProperty
{
    public static bool ChallengeEnable => Switch("NewChallenge_Enable");
    public static bool AdButtonEnableForIAPUserEnable => Switch("AdButtonEnableForIAPUser");
    public static bool Life_Enable => Switch("Life_Enable");
    public static bool SaleBoosterInGame => Switch("sale_booster_ingame");

    public static int UserNameMaxCharacter => Number("UserNameMaxCharacter");

    public static string ItemTheme => Text("ItemTheme");
    public static string MusicTheme => Text("MusicTheme");
    public static string LevelPack => Text("LevelPack");
    public static string CountryCode => new ConfigValue("Country_Code", "Unknown").GetString();

    public static EDebugMode DebugMode => (EDebugMode)new ConfigValue("DebugMode", "0").GetInt();

    /// <summary>Seconds for a round in a hard room without a limit of its own.</summary>
    public static int HardLevelTime => Number("HardLevelTime");

    /// <summary>Seconds for a round in a normal room without a limit of its own.</summary>
    public static int NormalLevelTime => Number("NormalLevelTime");

    /// <summary>Seconds after midnight at which a game day begins.</summary>
    public static int NewDayTime => Number("NewDayTime");

    /// <summary>Seconds to regain one life.</summary>
    public static int LifeGenerateTime => Number("LifeGenerateTime");

    /// <summary>The pack names of the level tables' columns. Held from the first read, since loaded rows use them.</summary>
    public static string[] LevelPackID => run.Value.LevelPackID ??= Text("LevelPackID").Split(';');

    private static bool Switch(string key) => new ConfigValue(key).GetBool();

    private static int Number(string key) => new ConfigValue(key).GetInt();

    private static string Text(string key) => new ConfigValue(key).GetString();
}
