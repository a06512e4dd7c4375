namespace Dev;

/// <summary>
/// One picture for <c>screens</c>: a situation reached by script lines from a new player's first start, and the panel that
/// must then be open.
/// </summary>
/// <param name="Name">The file's name, without ".png".</param>
/// <param name="Panel">The class or template of the panel that the picture is of; the shot fails unless it shows.</param>
/// <param name="Script">Script lines, as <c>play</c> takes them.</param>
/// <param name="Full">Also shoot it at the canvas's whole width.</param>
public sealed record Shot(string Name, string Panel, string Script, bool Full = false)
{
    /// <summary>What no script line can arrange, such as a save half way through the gallery. It runs before the script.</summary>
    public Action<GameDriver>? Arrange { get; init; }

    /// <summary>Opens a panel that the player reaches only through a part of the game that is not shipped yet. It runs after the script.</summary>
    public Action? Open { get; init; }

    /// <summary>Script lines that go on from what <see cref="Open"/> did.</summary>
    public string After { get; init; } = "";

    /// <summary>
    /// Lets the home screen's sale pop-ups come as they would. They stay away otherwise, so that each picture shows its own
    /// panel rather than a sale in front of it.
    /// </summary>
    public bool Sales { get; init; }

    /// <summary>
    /// Lets the season mission greet the player with its new seasons. It stays away otherwise, as its start panel would stand in
    /// front of the picture of whatever the player reaches it with.
    /// </summary>
    public bool Mission { get; init; }

    /// <summary>Seconds between the panel's appearance and the picture, for it to finish coming in.</summary>
    public double Settle { get; init; }

    /// <summary>Plays with the seasonal event on, as it ships; other shots keep its invitations and theme choice away.</summary>
    public bool Seasonal { get; init; }

    /// <summary>Changes the shipped catalogue before the game starts, to try a screen with more on it than ships.</summary>
    public Action<Catalogue>? Register { get; init; }

    /// <summary>The game clock's start, when the situation needs a day of its own; null for the driver's usual day, or the season's.</summary>
    public DateTime? Now { get; init; }
}
