namespace Game;

/// <summary>The settings of one mode.</summary>
public sealed class GameModeData
{
    public required EGameMode gameMode;
    public required Sprite modeIcon;
    public required string title;

    /// <summary>The key of the level controller's template, which is built inactive. Empty for a mode that nothing plays.</summary>
    public string gameController = "";

    /// <summary>By a block's layer order.</summary>
    public BlockMaterial[] blockMaterials = [];

    /// <summary>By colour id.</summary>
    public Color[] colors = [];

    /// <summary>The name of the mode's level table in the database.</summary>
    public required string levelTable;

    /// <summary>Its place among <see cref="GlobalProperty.ChallengeModes"/>; null for a mode that is no challenge.</summary>
    public int? challengePlace;

    /// <summary>Whether the challenge list shows a row for it. A challenge without one starts from somewhere else.</summary>
    public bool inChallengeList;

    /// <summary>The colour of the transition into the mode.</summary>
    public required Color color;

    /// <summary>The main levels that open the mode's packs, ascending and joined by commas.</summary>
    public ConfigValue UnlockLevels;

    /// <summary>The reward list of a pack's chest.</summary>
    public ConfigValue Rewards;

    public ConfigValue LevelPerTier;

    // What the shared flow asks of the mode where the game leaves the choice to it.

    /// <summary>The template of the board hole that the drill makes.</summary>
    public string drillHole = DrillBooster.HoleKey;

    /// <summary>The picture behind the mode's levels. None keeps the one the player has equipped.</summary>
    public Sprite? background;

    /// <summary>The panel that a won level ends on.</summary>
    public string endPanel = Key.ChallengeEndGamePanel;

    /// <summary>The tools of the booster bar that the mode's levels offer. Null offers them all.</summary>
    public EBooster[]? boosters;

    /// <summary>
    /// The requests of the mode's own action buttons, each with the offer that sells it and the booster that the purchase starts.
    /// Any other request that the level receiver does not know is left alone.
    /// </summary>
    public Dictionary<EGameAction, (BoosterOffer Offer, EBooster Then)> actions = [];

    /// <summary>Opens the mode's own panel, where the challenge list's play button leads once the list has closed and the way home from a
    /// lost level ends. Null: the list starts the mode's next level, and the way home ends on the home screen.</summary>
    public Action? enterFromList;

    /// <summary>Levels are grouped in worlds of this many, which a new session starts in; 0 for a mode without worlds.</summary>
    public int levelsPerWorld;

    /// <summary>The mode whose table holds the boards that an event may play in place of this mode's next level, if any.</summary>
    public EGameMode? levelsInPlace;

    /// <summary>Its levels play on the event's wide background, which takes the picture's place.</summary>
    public bool playsOnEventBackground;

    /// <summary>Its levels keep the picture the player has equipped, rather than the one of modes that have none of their own.</summary>
    public bool keepsEquippedBackground;

    /// <summary>The win panel's ad bonus shrinks with each use of the day, rather than being rolled.</summary>
    public bool dailyBonus;

    /// <summary>The win panel offers the ad bonus only past the level that the game configuration names, and for rewards.</summary>
    public bool bonusWaitsForLevel;

    /// <summary>A pack chest won on the end panel may be doubled by the ad bonus.</summary>
    public bool chestOffersBonus = true;

    /// <summary>A round won often enough before may be skipped with tickets.</summary>
    public bool skipsWonRounds;

    /// <summary>Giving up a level may grant lives at home to a player who has run out.</summary>
    public bool grantsLivesOnGivingUp;

    /// <summary>Its records, each under the key that the players' saves hold it by; the save package loads them with the others.</summary>
    public SaveRecord[] records = [];

    /// <summary>The checks of its badges on the home screen, each under its flag: a badge that holds the flag runs the check.</summary>
    public NoticeCheck[] notices = [];

    /// <summary>A mode with a level controller can be played; the challenge list shows any other locked.</summary>
    public bool IsPlayable => gameController is not "";

    public bool Offers(EBooster booster) => boosters is null || boosters.Contains(booster);

    /// <summary>The world that a level of the mode belongs to; 0 in a mode without worlds.</summary>
    public int WorldOf(int level) => levelsPerWorld > 0 ? level / levelsPerWorld : 0;

    public static string KeyOf(EGameMode gameMode) => string.Format(ChallengeModeProgressHandler.DataPath, gameMode);

    /// <summary>The mode's description, made on the first request of the run.</summary>
    public static GameModeData Of(EGameMode gameMode) => Assets.Load<GameModeData>(KeyOf(gameMode));

    /// <summary>Every mode's description, in the order of <see cref="EGameMode"/>.</summary>
    public static IEnumerable<GameModeData> All => Enum.GetValues<EGameMode>().Order().Select(Of);

    public static Job<GameModeData> Load(EGameMode gameMode) => Assets.LoadAsync<GameModeData>(KeyOf(gameMode));

    public Color GetColor() => color;

    public Color GetColor(int index) => colors[index];

    public BlockMaterial GetBlockMaterial(int index) => blockMaterials[index];
}
