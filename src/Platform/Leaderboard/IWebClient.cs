namespace Platform;

/// <summary>Requests without a body that are answered with text.</summary>
public interface IWebClient
{
    /// <exception cref="ServiceException">No answer in time, no network, or an error status.</exception>
    Job<string> Send(string method, string address, TimeSpan timeout);
}
