namespace Platform;

/// <summary>Settings tuned from afar. Fetched values count only once they are activated.</summary>
public interface IRemoteSettings
{
    IReadOnlyDictionary<string, string> AllValues { get; }

    Job Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    /// <exception cref="ServiceException">There was no usable answer.</exception>
    Job Fetch(TimeSpan cacheExpiration);

    Job Activate();
}
