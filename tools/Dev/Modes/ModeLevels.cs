using Content;
using SkiaSharp;

namespace Dev;

/// <summary>
/// A side mode's place in the level tools. Each mode that has boards of its own derives one in its folder of tools/Dev, and
/// <see cref="All"/> finds it there; a mode whose description says it plays the main puzzle's boards has a
/// <see cref="BoardModeLevels"/> made for it. <c>levels build</c> then writes its content, <c>levels check</c> proves its boards
/// with its solver and by taps in the real game, <c>levels sheet</c> draws them, <c>levels campaign</c> plays the mode as a new
/// player would, and <c>play</c>'s <c>solve</c> taps out its rounds. docs/levels.md shows how one is made.
/// </summary>
public abstract class ModeLevels
{
    /// <summary>The modes' own classes, one for each mode, that derive this one. Declared before <see cref="All"/>, which reads it.</summary>
    private static readonly Lazy<Dictionary<EGameMode, ModeLevels>> OwnLevels = new(() => typeof(ModeLevels).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ModeLevels)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
        .Select(type => (ModeLevels)Activator.CreateInstance(type)!)
        .ToDictionary(levels => levels.Mode));

    /// <summary>Every mode with boards of its own, in the order of the modes' descriptions, which the tools treat them in.</summary>
    public static IReadOnlyList<ModeLevels> All { get; } = [.. GameModes.All.Select(LevelsOf).OfType<ModeLevels>()];

    public abstract EGameMode Mode { get; }

    public static ModeLevels? Of(EGameMode mode) => All.FirstOrDefault(levels => levels.Mode == mode);

    /// <summary>
    /// Reads the mode's sources under design/, lints and solves every board, and returns the files they make in content/, by
    /// their path below the repository. Whatever is wrong goes to <paramref name="fault"/>, with the source's file and line.
    /// </summary>
    public abstract IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output);

    /// <summary>A picture of each board, drawn at the width it is given.</summary>
    public abstract IReadOnlyList<Func<int, SKBitmap>> Pictures(string root);

    /// <summary>Taps out the round of this mode that the game is playing: all of it, or only so many moves.</summary>
    public abstract void Solve(GameDriver game, int? moves);

    /// <summary>
    /// For <c>bench</c>: the frames from the release of a tap until the game answers it, for each of a few pieces of the round
    /// under way. Its pieces are bolts lifted from their holes, as the main puzzle's are, unless the mode says otherwise.
    /// </summary>
    public virtual List<int> Answers(GameDriver game, int taps) => Visits.Lifts(game, taps);

    /// <summary>Its rounds are played by taps on its pieces, as the monkey's fingers play; a mode whose rounds are drawn is not.</summary>
    public virtual bool IsTapped => true;

    /// <summary>
    /// For <c>levels campaign</c>: the campaign of a mode that is not played through packs (the adventure's areas, behind their
    /// previews and prices), which says whether the mode held; null for a mode of packs, or one that no campaign plays.
    /// </summary>
    public virtual Func<GameDriver, TextWriter, bool>? Campaign => null;

    private static ModeLevels? LevelsOf(ModeDescription mode) =>
        mode.PlaysMainBoards ? new BoardModeLevels(mode.Mode, mode.Table) : OwnLevels.Value.GetValueOrDefault(mode.Mode);

    /// <summary>The number of levels in the mode's table.</summary>
    public int Levels => DatabaseService.Default.GetLevelData(Mode).Total;
}
