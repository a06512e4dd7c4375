namespace Content;

/// <summary>
/// The registration of every live event. A new event adds its line here; the save package, the main scene, the catalogue,
/// the home screen's rails, the badges, the monkey and <c>screens</c> take it from this list, in its order, and
/// EventRegistrationTests names whatever a registration lacks.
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
