namespace Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>The debug members pretend that the listed test devices are in the European Economic Area.</summary>
public sealed record ConsentRequest(bool IsUnderAge, bool DebugInEea, IReadOnlyList<string> TestDevices);

/// <summary>Asks for the player's privacy consent and keeps the answer. Failures are <see cref="ServiceException"/>s.</summary>
public interface IConsent
{
    /// <summary>The player has answered the form, with whether personalised ads are allowed.</summary>
    event Action<bool>? Answered;

    ConsentStatus Status { get; }

    /// <summary>Whether ads may be personalised: the player agreed, or no consent is needed.</summary>
    bool IsGranted { get; }

    bool IsFormAvailable { get; }

    Job Update(ConsentRequest request);
    Job<IConsentForm> LoadForm();
}

public interface IConsentForm
{
    /// <summary>Completes when the form is gone, whether it was answered or dismissed.</summary>
    Job Show();
}
