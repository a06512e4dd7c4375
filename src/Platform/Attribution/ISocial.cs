namespace Platform;

/// <summary>The social network that counts the game's activations.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Completes whether or not it worked; <see cref="IsInitialized"/> tells.</summary>
    void Init(string appId, string clientToken, SocialOptions options, Action completed);

    void ActivateApp();
}

public sealed record SocialOptions(bool Cookie, bool Logging, bool Status, bool FrictionlessRequests, bool Xfbml, string Locale);
