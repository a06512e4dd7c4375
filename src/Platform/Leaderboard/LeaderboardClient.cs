/*
 * Answers a slow link with a time-out, and otherwise reaches the link and passes the request to
 * the local board or to Http.
 */
namespace Platform;

/// <summary>Sends each request to the local board or over HTTP, as its address says.</summary>
public sealed class LeaderboardClient : IWebClient
{
    private readonly ServiceLink link;
    private readonly LocalLeaderboard local = new();

    internal LeaderboardClient(ServiceLink link) => this.link = link;

    public async Job<string> Send(string method, string address, TimeSpan timeout)
    {
        // The caller waits out its whole time-out before the failure, and the request goes
        // nowhere.
        if (link.IsSlow)
        {
            await Wait.RealSeconds((float)timeout.TotalSeconds);
            throw new ServiceException("The request timed out.");
        }
        await link.Reach();
        // "local:/json/" leaves "/json/", whose leading slash gives the empty first part that
        // Answer matches.
        return address.StartsWith(LocalLeaderboard.Address, StringComparison.Ordinal)
            ? local.Answer(address[LocalLeaderboard.Address.Length..])
            : await Http.Send(method, address, timeout);
    }
}
