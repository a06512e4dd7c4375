namespace Platform;

/// <summary>The ad network behind app-open ads. Callbacks and events come on the frame loop, on a later frame.</summary>
public interface IAppOpenAds
{
    void Init(Action completed);

    /// <summary>Completes with either an ad or an error.</summary>
    void Load(string unitId, Action<IAppOpenAd?, AdError?> completed);
}

/// <summary>An ad that can be shown once. A show ends in <see cref="Closed"/> or in <see cref="DisplayFailed"/>.</summary>
public interface IAppOpenAd : IDisposable
{
    event Action<AdValue>? Paid;
    event Action? Closed;
    event Action<AdError>? DisplayFailed;

    bool CanShow { get; }

    void Show();
}

/// <summary>What an impression paid, in millionths of the currency unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);
