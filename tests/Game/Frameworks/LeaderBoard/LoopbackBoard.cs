/*
 * Plays the leaderboard host for tests over plain sockets. The constructor starts the listener and
 * a background task, Serve, which takes one client at a time; UseIn writes the settings file that
 * points a game at the listener's address. Status and Reply are read while a request is being
 * answered, so a test sets them before it sends one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;
using Platform;

namespace Tests;

/// <summary>A real HTTP server on loopback that notes each request line and gives one canned reply.</summary>
internal sealed class LoopbackBoard : IDisposable
{
    public const string PrivateCode = "very_private_code";

    /// <summary>
    /// Port 0 makes the system choose a free port, so servers of parallel tests don't collide.
    /// UseIn can name the port because the listener has started by then.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackBoard()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public ConcurrentQueue<string> Requests { get; } = [];
    public int Status { get; set; } = 200;

    /// <summary>Null to keep the caller waiting for ever.</summary>
    public string? Reply { get; set; } = "OK";

    public void UseIn(TestGame game)
    {
        string address = $"http://{listener.LocalEndpoint}/lb";
        var settings = new { writeAddress = $"{address}/{PrivateCode}", readAddress = $"{address}/public", rootName = "host" };
        File.WriteAllText(Path.Combine(game.DataFolder, LeaderboardServer.FileName), JsonConvert.SerializeObject(settings));
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (TcpClient client in clients)
        {
            client.Dispose();
        }
    }

    private async Task Serve()
    {
        // Nothing ends this loop but an exception, such as the one from accepting after Dispose
        // has closed the listener. The discarded task keeps it from the test.
        while (true)
        {
            TcpClient client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            var reader = new StreamReader(client.GetStream());
            Requests.Enqueue((await reader.ReadLineAsync() ?? "").Replace(" HTTP/1.1", ""));
            // Skips the headers up to the blank line that ends them.
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
            {
            }
            if (Reply is { } body)
            {
                // The length counts bytes, not characters: "Zoë" has three characters but takes
                // four bytes.
                string head = $"HTTP/1.1 {Status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close";
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
            }
        }
    }
}
