using Content;

namespace Dev;

/// <summary>
/// A live event's pictures for <c>screens</c>. Each event derives one in its own file here, named by its registration, and
/// <see cref="All"/> finds it there: <see cref="Shots.All"/> takes the events' pictures in the order of their registrations.
/// </summary>
public abstract class EventShots
{
    /// <summary>The events' own classes, one for each event, that derive this one.</summary>
    private static readonly Lazy<Dictionary<string, EventShots>> Own = new(() => typeof(EventShots).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(EventShots)) && !type.IsAbstract)
        .Select(type => (EventShots)Activator.CreateInstance(type)!)
        .ToDictionary(shots => shots.Event));

    /// <summary>The name of the event's registration in <see cref="GameEvents.All"/>.</summary>
    public abstract string Event { get; }

    public abstract IEnumerable<Shot> Pictures { get; }

    /// <summary>Every event's pictures, in the order of the events' registrations.</summary>
    public static IEnumerable<Shot> All => GameEvents.All.Select(description => Of(description.Name)).OfType<EventShots>().SelectMany(shots => shots.Pictures);

    public static EventShots? Of(string name) => Own.Value.GetValueOrDefault(name);
}
