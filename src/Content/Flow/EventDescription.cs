namespace Content;

/// <summary>
/// Everything the game, the tool and the tests need to know of one live event, in one place, beside its templates. The
/// game's shared parts read it through <see cref="GameEvents"/>: the save package its records, the main scene its handlers,
/// the catalogue its templates.
/// </summary>
/// <param name="Name">The event's folder names: its rules in src/Game, its templates in src/Content and its shots in tools/Dev.</param>
public sealed record EventDescription(string Name)
{
    /// <summary>Its records, each under the key that the players' saves hold it by.</summary>
    public SaveRecord[] Records { get; init; } = [];

    /// <summary>The components that hold its rules, among the main scene's roots, in the order that they are enabled.</summary>
    public Func<IEnumerable<IHasNode>> Handlers { get; init; } = () => [];

    /// <summary>Registers its templates: its panels, its pieces and its effects.</summary>
    public Action<Catalogue>? Templates { get; init; }

    /// <summary>Its buttons on the home screen's rails.</summary>
    public HomeButton[] Home { get; init; } = [];

    /// <summary>Its widgets on the main mode's win panel, each placed where it stands.</summary>
    public Func<IHasNode>[] WinPanel { get; init; } = [];

    /// <summary>The checks of its badges, each under its flag: a badge that holds the flag runs the check.</summary>
    public NoticeCheck[] Notices { get; init; } = [];

    /// <summary>Its rows of content/tables/Config.csv: its switch first, then what it is sized and timed by.</summary>
    public string[] Settings { get; init; } = [];

    /// <summary>Settings, as "KEY VALUE", that the remote settings could bring and under which the monkey now and then plays it.</summary>
    public string[] MonkeySettings { get; init; } = [];

    /// <summary>What the monkey taps at home for it: its ways in and what it sells, each at a place among the monkey's own.</summary>
    public MonkeyTap[] MonkeyTaps { get; init; } = [];

    /// <summary>Its long-lived services, created and started after the game's own, in the order of the registrations.</summary>
    public Func<IEnumerable<ServiceSO>> Services { get; init; } = () => [];

    /// <summary>What its goods pay on top of a bought product, worked out by the purchase listener for every order.</summary>
    public Func<IAP.IPurchasePayout>? Payout { get; init; }

    public LiveEvent Make() => new() { name = Name, records = Records, notices = Notices };
}
