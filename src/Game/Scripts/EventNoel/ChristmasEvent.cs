namespace Game;

/// <summary>What the Christmas event's pieces share: its record, its flags, whether it is open, and the way into its map.</summary>
public static class ChristmasEvent
{
    /// <summary>Set once the story has been opened; from then on the map opens directly.</summary>
    public const string IntroFlag = "ChristmasIntro";

    /// <summary>Set once the tutorial popup has been shown.</summary>
    public const string TutorialFlag = "IsHollidayTutShown";

    /// <summary>Set once the invitation has been shown.</summary>
    public const string UnlockedFlag = "christmas_unlocked";

    /// <summary>The token that the Christmas levels pay, which fills the event's progress.</summary>
    public const string CHRISTMAS_EVENT_TOKEN = "ChristmasEventToken";

    /// <summary>Winning this many Christmas levels completes the event.</summary>
    public const int LevelCount = 30;

    /// <summary>Stage s of chapter c is Christmas level c × 10 + s.</summary>
    public const int LevelsPerChapter = 10;

    /// <summary>Left out of the package's saves: whoever changes it calls its <see cref="SaveData.Save"/>.</summary>
    public static SpecialEventData Record => SavePackage.Current.specialEventData;

    public static PropertyData Flags => SavePackage.Current.propertyData;

    /// <summary>Switched on, and not past its closing date.</summary>
    public static bool IsOpen => ChristmasSettings.ChristmasHeroEnable && !Record.IsNoelClosed();

    /// <summary>When the event closes for a player who has won its last level, which may come long before its end date.</summary>
    public static DateTime? CloseDate => Record.isNoelLevelCompleted ? Record.noelCloseDate : null;

    public static bool HasOpenedIntro => Flags.GetInt(IntroFlag) != 0;

    /// <summary>Opens the chapter map, with the story before it for a player who has never opened it.</summary>
    /// <param name="onBack">Runs when the map closes.</param>
    /// <param name="location">The screen that the map was opened from.</param>
    public static async Job<ChristmasHeroPanel> ShowMap(Action? onBack, string location = "")
    {
        ChristmasIntroPanel? intro = null;
        if (!HasOpenedIntro)
        {
            Flags.SetInt(IntroFlag, 1);
            intro = await PanelManager.CreateAsync<ChristmasIntroPanel>(Key.ChristmasIntroPanel);
            var faded = new JobSource();
            intro.SetUp();
            intro.onDone = () => faded.Complete();
            await faded.Job;
        }

        var map = await PanelManager.CreateAsync<ChristmasHeroPanel>(Key.ChristmasHeroPanel);
        map.previousPanel = location;
        map.SetUp(onBack);
        intro.OrNull()?.Close();
        return map;
    }
}
