namespace Content;

/// <summary>
/// Everything the game, the tool and the bench need to know of one mode, in one place. The game reads it as the mode's
/// <see cref="GameModeData"/>; the tool and the bench read it as it is, before any game has started.
/// </summary>
/// <param name="Title">Shown on the mode's row and panels.</param>
/// <param name="Icon">A picture of art/icons.</param>
/// <param name="Color">The colour of the transition into the mode.</param>
/// <param name="Controller">The key of its level controller's template; empty for a mode that nothing plays yet.</param>
public sealed record ModeDescription(EGameMode Mode, string Title, string Icon, PlateColor Color, string Controller = "")
{
    /// <summary>The name of its level table in the database.</summary>
    public string Table { get; init; } = $"{Mode}Level";

    /// <summary>Its place among the challenge modes, counted from 0; null for a mode that is no challenge.</summary>
    public int? ChallengePlace { get; init; }

    /// <summary>A challenge mode that the challenge list shows no row of starts from somewhere else.</summary>
    public bool InChallengeList { get; init; } = true;

    /// <summary>Its boards are the main puzzle's: the main level commands build and prove them with the main levels.</summary>
    public bool PlaysMainBoards { get; init; }

    /// <summary>The colours of its plates by layer; null keeps the main puzzle's.</summary>
    public PlateColor[]? Layers { get; init; }

    /// <summary>Sets what the mode keeps of its own: its colours, its booster bar, its end panel, its background.</summary>
    public Action<GameModeData>? Shape { get; init; }

    /// <summary>
    /// The wide background that its levels play on, made once with the scene behind every level and shown while one of its
    /// levels is played (its <c>Shape</c> sets <c>playsOnEventBackground</c>); null for a mode that has none.
    /// </summary>
    public Func<EventBackground>? EventBackground { get; init; }

    /// <summary>Its button on a rail of the home screen, at its place there; null for a mode that starts from elsewhere.</summary>
    public HomeButton? Home { get; init; }

    /// <summary>Registers the mode's templates: its controller, its pieces and its panels.</summary>
    public Action<Catalogue>? Templates { get; init; }

    /// <summary>Its records, each under the key that the players' saves hold it by.</summary>
    public SaveRecord[] Records { get; init; } = [];

    /// <summary>The checks of its badges, each under its flag: a badge that holds the flag runs the check.</summary>
    public NoticeCheck[] Notices { get; init; } = [];

    public bool IsPlayable => Controller is not "";

    public GameModeData Make()
    {
        var mode = new GameModeData
        {
            gameMode = Mode,
            title = Title,
            modeIcon = Sprite.Named($"icons/{Icon}"),
            gameController = Controller,
            levelTable = Table,
            challengePlace = ChallengePlace,
            inChallengeList = ChallengePlace is not null && InChallengeList,
            blockMaterials = [.. Enumerable.Range(0, PlateLayers.Count)
                .Select(order => Layers is null ? PlateLayers.ColorOf(order) : Layers[order % Layers.Length]).Select(PlateLayers.MaterialOf)],
            colors = [.. Enum.GetValues<PlateColor>().Select(each => PlateLayers.MaterialOf(each).Body)],
            color = PlateLayers.MaterialOf(Color).Body,
            UnlockLevels = new ConfigValue($"{Mode}_UnlockLevels", "1"),
            Rewards = new ConfigValue($"{Mode}_Rewards", "Coin,300"),
            LevelPerTier = new ConfigValue($"{Mode}_LevelPerTier", "10"),
            records = Records,
            notices = Notices,
        };
        Shape?.Invoke(mode);
        return mode;
    }
}
