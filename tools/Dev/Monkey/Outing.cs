namespace Dev;

/// <summary>What came of one seed.</summary>
/// <param name="Seed">Of the game and of the monkey alike.</param>
/// <param name="Script">Everything that was done. Under <c>play</c> with the same seed it does it again.</param>
/// <param name="Finding">What went wrong in the last line, or null.</param>
/// <param name="Panels">The names of the panels that were shown.</param>
/// <param name="Modes">The modes of the rounds that were played.</param>
/// <param name="Minutes">Played, not counting time away.</param>
/// <param name="Wins">Levels won.</param>
public sealed record Outing(int Seed, IReadOnlyList<string> Script, string? Finding, IReadOnlySet<string> Panels, IReadOnlySet<EGameMode> Modes, double Minutes, int Wins);
