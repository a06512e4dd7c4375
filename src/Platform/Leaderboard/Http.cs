namespace Platform;

/// <summary>Real HTTP: the one place where another thread works. Its result is picked up on the frame loop.</summary>
public static class Http
{
    private const int MaxBodyBytes = 4 << 20;

    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MaxBodyBytes };

    /// <summary>The time-out runs on the game's real clock, as every other wait of the game does.</summary>
    public static async Job<string> Send(string method, string address, TimeSpan timeout)
    {
        var giveUp = new CancellationTokenSource();
        var exchange = Task.Run(() => Exchange(method, address, giveUp.Token));
        double deadline = Time.RealNow + timeout.TotalSeconds;
        await Wait.Until(() => exchange.IsCompleted || Time.RealNow >= deadline);
        if (!exchange.IsCompleted)
        {
            giveUp.Cancel();
        }

        // The cause's own message may quote the address, which can hold a private code.
        return exchange.IsCompletedSuccessfully
            ? exchange.Result
            : throw new ServiceException($"The request failed: {exchange.Exception?.InnerException?.GetType().Name ?? "time-out"}.");
    }

    private static async Task<string> Exchange(string method, string address, CancellationToken giveUp)
    {
        // The path goes out exactly as the caller escaped it: tidying would turn an escaped ".." into a step upwards.
        var uri = new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);
        using var response = await Client.SendAsync(request, giveUp);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(giveUp);
    }
}
