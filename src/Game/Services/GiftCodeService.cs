using GiftCode;
using Newtonsoft.Json;

namespace Service;

/// <summary>Checks gift codes against their cloud documents and uses up their redemptions.</summary>
public sealed class GiftCodeService : ServiceSO
{
    private const string Collection = "GiftCode";
    private const string DataField = "Data";

    /// <summary>Set while a redemption is under way, whichever panel began it.</summary>
    public bool IsRedeeming { get; set; }

    private static FirestoreService Documents => ServiceHandler.GetService<FirestoreService>();

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;

    /// <summary>Checks a code without using it. Fails when the store cannot be read or the gift is malformed.</summary>
    public async Job<IResult> RedeemACode(string code)
    {
        if (SavePackage.Current.progressData.ContainsGiftCode(code))
        {
            return new FailResult(EFailReason.AlreadyApplied);
        }

        var data = IsUsableAsKey(code) ? (await Documents.GetData(Collection, code)).GetValueOrDefault(DataField) : null;
        if (string.IsNullOrEmpty(data) || JsonConvert.DeserializeObject<Gift>(data) is not { } gift)
        {
            return new FailResult(EFailReason.NotAvailable);
        }

        gift.code = code;
        return gift.remain == 0 ? new FailResult(EFailReason.NoCodeLeft) : new SuccessResult(gift);
    }

    /// <summary>Uses up one redemption, and tells whether the store took note of it.</summary>
    public Job<bool> ApplyGift(Gift gift)
    {
        gift.remain--;
        return Documents.UpdateData(Collection, gift.code, new() { [DataField] = JsonConvert.SerializeObject(gift) });
    }

    // A hosted store would read these as a path to some other document.
    private static bool IsUsableAsKey(string code) =>
        code is not ("" or "." or "..") && !code.Any(c => c == '/' || char.IsControl(c));
}
