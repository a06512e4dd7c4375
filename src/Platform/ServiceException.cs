namespace Platform;

/// <summary>An outside service could not do what was asked. The message never holds a key or an address.</summary>
public sealed class ServiceException(string message, int code = ServiceException.Unreachable) : Exception(message)
{
    public const int Unreachable = 1;
    public const int Rejected = 2;

    public int Code { get; } = code;
}
