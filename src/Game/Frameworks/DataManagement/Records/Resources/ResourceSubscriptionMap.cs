/*
 * Pairs booster tokens with the subscription that covers them in one fixed table, and answers
 * lookups by token.
 */
namespace DataManagement;

/// <summary>Which subscription makes a booster's token free.</summary>
public static class ResourceSubscriptionMap
{
    public static readonly IReadOnlyDictionary<EResource, ESubscription> Map = new Dictionary<EResource, ESubscription>
    {
        [EResource.UnscrewToken] = ESubscription.UnlimitedUnscrewBooster,
        [EResource.HammerToken] = ESubscription.UnlimitedHammerBooster,
        [EResource.UndoToken] = ESubscription.UnlimitedUndoBooster,
        [EResource.DrillToken] = ESubscription.UnlimitedDrillBooster,
        [EResource.ReplayToken] = ESubscription.UnlimitedReplayRoundBooster,
    };

    /// <summary>
    /// False for a resource outside the map; the out value is then only the enum's default, so
    /// check the result first.
    /// </summary>
    public static bool TryGetSubscription(EResource resource, out ESubscription subscription) =>
        Map.TryGetValue(resource, out subscription);
}
