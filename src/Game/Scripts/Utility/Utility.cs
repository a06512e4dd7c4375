using System.Globalization;

namespace Game;

/// <summary>Countdown texts, chances, price lists and downloads.</summary>
public static class Utility
{
    /// <inheritdoc cref="Countdown.Minutes"/>
    public static string GetTime(int second) => Countdown.Minutes(second);

    public static bool Random(float chance) => Rng.Value < chance;

    /// <summary>Parses a price list such as "Coin,100;Ad,1". Any malformed entry fails the whole call.</summary>
    public static List<(EPaymentMethod method, int amount)> GetPayments(string config)
    {
        var payments = new List<(EPaymentMethod, int)>();
        foreach (var entry in config.AsSpan().Split(';'))
        {
            payments.Add(ParsePayment(config.AsSpan(entry)));
        }

        return payments;
    }

    /// <summary>The body of a web address. A failed request fails the job, and is not tried again.</summary>
    public static Job<string> GetData(string url) => Platform.Http.Send("GET", url, TimeSpan.FromSeconds(400));

    private static (EPaymentMethod, int) ParsePayment(ReadOnlySpan<char> entry)
    {
        Span<Range> parts = stackalloc Range[3];
        if (entry.Split(parts, ',') >= 2
            && Enum.TryParse(entry[parts[0]], out EPaymentMethod method)
            && int.TryParse(entry[parts[1]], CultureInfo.InvariantCulture, out int amount))
        {
            return (method, amount);
        }

        throw new FormatException($"\"{entry}\" is not a payment method and an amount.");
    }
}
