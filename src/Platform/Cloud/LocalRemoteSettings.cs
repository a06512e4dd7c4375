namespace Platform;

/// <summary>Serves the members of remote-config.json in the data folder, if there is such a file.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-config.json";

    private readonly ServiceLink link;
    private Dictionary<string, string> fetched = [];

    internal LocalRemoteSettings(ServiceLink link) => this.link = link;

    public IReadOnlyDictionary<string, string> AllValues { get; private set; } = new Dictionary<string, string>();

    // The file is read afresh by every fetch, so there is no cache to configure.
    public async Job Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) => await Wait.NextFrame();

    public async Job Fetch(TimeSpan cacheExpiration)
    {
        await link.Reach();
        fetched = JsonDocuments.Read(FileName)?.ToTexts() ?? [];
    }

    public async Job Activate()
    {
        await Wait.NextFrame();
        AllValues = fetched;
    }
}
