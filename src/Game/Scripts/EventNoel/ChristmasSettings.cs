namespace Game;

/// <summary>
/// The Christmas event's remote switches and settings. Each is read afresh on every access, so a fetch takes effect at once;
/// the registration lists their rows.
/// </summary>
public static class ChristmasSettings
{
    /// <summary>The event itself: its map, its levels and its invitation.</summary>
    public static readonly ConfigValue HeroSwitch = new("ChristmasHero_Enable");

    /// <summary>The holiday look: the choice of a theme, and keeping it.</summary>
    public static readonly ConfigValue HolidaySwitch = new("EventHolliday_Enable");

    public static readonly ConfigValue ThemeLevel = new("ChooseThemeLevel");

    public static readonly ConfigValue BundleDuration = new("ChristmasBundleDuration");

    public static bool ChristmasHeroEnable => HeroSwitch.GetBool();

    public static bool EventHollidayEnable => HolidaySwitch.GetBool();

    /// <summary>The main level from which the player is asked to choose a theme.</summary>
    public static int ChooseThemeLevel => ThemeLevel.GetInt();

    /// <summary>Seconds.</summary>
    public static int ChristmasBundleDuration => BundleDuration.GetInt();
}
