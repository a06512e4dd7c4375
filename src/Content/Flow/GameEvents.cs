namespace Content;

/// <summary>
/// The registration of every live event. A new event adds its line here; the save package, the main scene and the catalogue
/// take it from this list, in its order.
/// </summary>
public static class GameEvents
{
    public static IReadOnlyList<EventDescription> All { get; } =
    [
        ChristmasRegistration.Event,
        LavaRaceRegistration.Event,
        SmartRaceRegistration.Event,
        SeasonMissionRegistration.Event,
        SeasonPassRegistration.Event,
        DailyCheckInRegistration.Event,
    ];

    public static LiveEvent[] LiveEvents() => [.. All.Select(description => description.Make())];

    /// <summary>Every event's handlers, in the order of the list.</summary>
    public static IEnumerable<IHasNode> Handlers() => All.SelectMany(description => description.Handlers());

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(LiveEvent.ListKey, LiveEvents);
        foreach (EventDescription description in All)
        {
            description.Templates?.Invoke(catalogue);
        }
    }
}
