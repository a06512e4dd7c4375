/*
 * Keeps a condition for each outside service, set by value through the indexer or by words through
 * Set. Set has Parse turn both words into enum values, with Synonyms as further names for
 * services, and stores the result through the indexer. A word that Parse rejects throws before
 * anything is stored.
 */
namespace Platform;

public enum OutsideService
{
    Ads,
    Store,
    Analytics,
    Attribution,
    Remote,
    Documents,
    Leaderboard,
    Consent,
    Review,
    Notifications,
    Haptics,
    Network,
}

/// <summary>How well a service works, from best to worst.</summary>
public enum ServiceCondition
{
    /// <summary>
    /// This must keep the value 0, because the indexer returns the default for a service that was
    /// never set.
    /// </summary>
    Ok,
    Slow,
    Fail,
}

/// <summary>Which outside services are slow or failing.</summary>
public sealed class ServiceConditions
{
    /// <summary>
    /// Entries must be lower-case letters only, because Parse reduces the typed word to that form
    /// before comparing: an entry "remote-config" would match nothing. A service without an entry,
    /// such as Attribution, answers only to its own name.
    /// </summary>
    private static readonly IReadOnlyDictionary<OutsideService, string[]> Synonyms = new Dictionary<OutsideService, string[]>
    {
        [OutsideService.Ads] = ["ad", "advertising", "advertisements"],
        [OutsideService.Store] = ["iap", "shop", "purchase", "purchases", "billing"],
        [OutsideService.Analytics] = ["events"],
        [OutsideService.Remote] = ["remoteconfig", "remotesettings", "remoteconfiguration", "config", "settings"],
        [OutsideService.Documents] = ["document", "giftcode", "giftcodes"],
        [OutsideService.Leaderboard] = ["leaderboards", "rank", "ranking"],
        [OutsideService.Consent] = ["gdpr", "privacy"],
        [OutsideService.Review] = ["reviews", "rate"],
        [OutsideService.Notifications] = ["notification"],
        [OutsideService.Haptics] = ["haptic", "vibration"],
        [OutsideService.Network] = ["net", "internet", "connection", "connectivity"],
    };

    private readonly Dictionary<OutsideService, ServiceCondition> conditions = [];

    public ServiceCondition this[OutsideService service]
    {
        get => conditions.GetValueOrDefault(service);
        set => conditions[service] = value;
    }

    /// <summary>Sets a condition from words such as "remote-config" and "slow".</summary>
    /// <exception cref="ArgumentException">A word is unknown; the message lists the known ones.</exception>
    public void Set(string service, string condition) =>
        this[Parse<OutsideService>(service, Synonyms.GetValueOrDefault)] = Parse<ServiceCondition>(condition, _ => null);

    private static T Parse<T>(string word, Func<T, string[]?> synonymsOf) where T : struct, Enum
    {
        // "Gift-Codes" becomes "giftcodes" and so finds Documents. A word without letters becomes
        // empty and ends in the exception.
        var plain = string.Concat(word.Where(char.IsLetter)).ToLowerInvariant();
        foreach (var value in Enum.GetValues<T>())
        {
            // Values are tried in ascending order and the first match wins, so a synonym given to
            // two services would go to the one declared earlier.
            if (plain.Equals(value.ToString(), StringComparison.OrdinalIgnoreCase) || synonymsOf(value)?.Contains(plain) == true)
            {
                return value;
            }
        }
        // The list holds the enum names only; synonyms are accepted but not shown.
        throw new ArgumentException($"'{word}' is not one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");
    }
}
