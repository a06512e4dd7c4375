using Content;

namespace Dev;

/// <summary>
/// A side mode's pictures of its own panels for <c>screens</c>. A mode derives one in its tool folder, and <see cref="All"/>
/// finds it there: <see cref="Shots.All"/> takes the modes' pictures in the order of their descriptions.
/// </summary>
public abstract class ModeShots
{
    /// <summary>The modes' own classes, one for each mode, that derive this one.</summary>
    private static readonly Lazy<Dictionary<EGameMode, ModeShots>> Own = new(() => typeof(ModeShots).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ModeShots)) && !type.IsAbstract)
        .Select(type => (ModeShots)Activator.CreateInstance(type)!)
        .ToDictionary(shots => shots.Mode));

    public abstract EGameMode Mode { get; }

    public abstract IEnumerable<Shot> Pictures { get; }

    /// <summary>Every mode's pictures, in the order of the modes' descriptions.</summary>
    public static IEnumerable<Shot> All =>
        GameModes.All.Select(description => Of(description.Mode)).OfType<ModeShots>().SelectMany(shots => shots.Pictures);

    public static ModeShots? Of(EGameMode mode) => Own.Value.GetValueOrDefault(mode);
}
