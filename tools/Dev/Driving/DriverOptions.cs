using Content;

namespace Dev;

/// <summary>How a <see cref="GameDriver"/> starts the game. The defaults give the shipped game and a new player.</summary>
public sealed record DriverOptions
{
    /// <summary>Null for a temporary folder, which goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = new(2026, 3, 10, 12, 0, 0);
    public Func<Catalogue> Catalogue { get; init; } = () => GameContent.CreateCatalogue();

    /// <summary>Null for an empty stage.</summary>
    public string? FirstScene { get; init; } = GameContent.FirstScene;

    /// <summary>Runs on each new host, before its first scene.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Runs one frame of so many real seconds. By default the host steps with nothing drawn.</summary>
    public Action<Host, double> RunFrame { get; init; } = (host, seconds) => host.Step(seconds);
}
