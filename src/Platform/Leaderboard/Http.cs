namespace Platform;

/// <summary>Real HTTP: the one place where another thread works. Its result is picked up on the frame loop.</summary>
public static class Http
{
    private const int MaxBodyBytes = 4 << 20;

    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MaxBodyBytes };

    public static async Job<string> Send(string method, string address, TimeSpan timeout)
    {
        var exchange = Task.Run(() => Exchange(method, address, timeout));
        await Wait.Until(() => exchange.IsCompleted);

        // The cause's own message may quote the address, which can hold a private code.
        return exchange.IsCompletedSuccessfully
            ? exchange.Result
            : throw new ServiceException($"The request failed: {exchange.Exception?.InnerException?.GetType().Name ?? "time-out"}.");
    }

    private static async Task<string> Exchange(string method, string address, TimeSpan timeout)
    {
        // The path goes out exactly as the caller escaped it: tidying would turn an escaped ".." into a step upwards.
        var uri = new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);
        using var response = await Client.SendAsync(request, deadline.Token);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token);
    }
}
