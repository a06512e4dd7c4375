namespace Game;

/// <summary>
/// The game-wide values: remote switches, token names, counters of this run, and where the player stands. A mode's or an
/// event's own values are in its folder, in a part of this class.
/// </summary>
public static partial class GlobalProperty
{
    public const string EVENT_TOKEN = "EventToken";
    public const string COIN_TOKEN = "CoinToken";
    public const string GEM_TOKEN = "GemToken";
    public const string PAINTING_TOKEN = "PaintingToken";
    public const string SCREW_TOKEN = "ScrewToken";
    public const string TICKET_TOKEN = "TicketToken";
    public const string BLUE_GEM_TOKEN = "BlueGemToken";
    public const string BATTLE_PASS_MAX_LIFE_ID = "Max8Life";
    public const int SECONDS_PER_MINUTE = 60;
    public const int SECONDS_PER_HOUR = 3600;

    public const EGameMode MainMode = EGameMode.Normal;

    private const string ThemeProperty = "Theme";

    private static readonly PerHost<RunState> run = new(() => new RunState());

    private static readonly PerHost<IReadOnlyList<EGameMode>> challengeModes = new(() =>
        [.. GameModeData.All.Where(mode => mode.challengePlace is not null).OrderBy(mode => mode.challengePlace).Select(mode => mode.gameMode)]);

    /// <summary>The modes played in packs that the main levels open, by their place in the modes' descriptions.</summary>
    public static IReadOnlyList<EGameMode> ChallengeModes => challengeModes.Value;

    /// <summary>Engine time of the last ad-notice pop-up.</summary>
    public static ref float LastShowForcedAdPopUp => ref run.Value.LastShowForcedAdPopUp;

    /// <summary>The interstitial count at the last ad-notice pop-up.</summary>
    public static ref int LastShowInterCount => ref run.Value.LastShowInterCount;

    /// <summary>Engine time of the last sale panel before a level.</summary>
    public static ref float StartStage_Sale_LastShowTime => ref run.Value.StartStage_Sale_LastShowTime;

    /// <summary>Whether the daily check-in has happened in this run.</summary>
    public static ref bool IsCheckedIn => ref run.Value.IsCheckedIn;

    /// <summary>The player's level of the main mode, counted from 1.</summary>
    public static int CurrentMainLevel => SavePackage.Current.playData.GetData(MainMode).level + 1;

    /// <summary>The level being played, counted from 1; outside a level, <see cref="CurrentMainLevel"/>.</summary>
    public static int CurrentLevel => Playing?.CurrentLevel + 1 ?? CurrentMainLevel;

    /// <summary>The round being played, counted from 1.</summary>
    public static int CurrentRound => Playing?.SubLevel + 1 ?? 1;

    public static EGameMode CurrentMode => Playing?.GameMode ?? MainMode;

    /// <summary>The seasonal theme the player chose. Setting it saves it and always announces it.</summary>
    public static ETheme Theme
    {
        get => (ETheme)SavePackage.Current.propertyData.GetInt(ThemeProperty, (int)ETheme.NotSet);
        set
        {
            SavePackage.Current.propertyData.SetInt(ThemeProperty, (int)value);
            Messenger.Broadcast(EventKey.OnThemeUpdated, value);
        }
    }

    private static LevelSession? Playing => Controller.Playing?.Session;

    /// <summary>A number from min to max, both included, that is not among the exceptions. One must be left.</summary>
    public static int GetUniqueRandom(int min, int max, IReadOnlyCollection<int>? exceptions) =>
        Enumerable.Range(min, max - min + 1).Except(exceptions ?? []).ToList().Random();

    private sealed class RunState
    {
        public float LastShowForcedAdPopUp = -999;
        public int LastShowInterCount = -1;
        public float StartStage_Sale_LastShowTime;
        public bool IsCheckedIn;
        public string[]? LevelPackID;
    }
}
