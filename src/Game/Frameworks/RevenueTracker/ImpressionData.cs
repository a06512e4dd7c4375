namespace Game;

public enum MediationNetwork : long
{
    None,
    GoogleAdMob,
    IronSource,
}

/// <summary>One paid ad impression. <c>place</c> is where in the game a rewarded ad was offered.</summary>
public readonly record struct ImpressionData(
    double revenue,
    MediationNetwork platform,
    string currencyCode,
    string adNetwork,
    string? adUnit,
    string adFormat,
    string? placement = null,
    string? place = null)
{
    public bool IsValid() => platform != MediationNetwork.None;

    public override string ToString() =>
        $"Revenue:{revenue}\tPlatform:{platform}\tCode:{currencyCode}\tNetwork:{adNetwork}" +
        $"\tUnit:{adUnit}\tFormat:{adFormat}\tPlace:{place}";
}
