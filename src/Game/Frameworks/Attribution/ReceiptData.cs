using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game;

/// <summary>The outer layer of a store receipt, which is JSON wrapped in JSON wrapped in JSON.</summary>
public sealed record ReceiptData(string? Payload)
{
    /// <summary>The purchase token of a receipt, or null when it cannot be read.</summary>
    public static string? PurchaseTokenOf(string? receipt)
    {
        try
        {
            var payload = JsonConvert.DeserializeObject<ReceiptData>(receipt ?? "")?.Payload;
            var purchase = JsonConvert.DeserializeObject<PayloadData>(payload ?? "")?.json;
            return JObject.Parse(purchase ?? "")["purchaseToken"]?.ToString();
        }
        catch (JsonException)
        {
            // The parser's message may quote the token.
            Log.Warning("The purchase receipt could not be read.");
            return null;
        }
    }
}

public sealed record PayloadData(string? json, string? signature, string? skuDetails);
