/*
 * A check yields either the gift or a reason; the redeeming panel shows the reason's enum name to
 * the player unchanged.
 */
namespace GiftCode;

/// <summary>What checking a gift code came to.</summary>
public interface IResult
{
    bool IsValid();
}

public sealed record SuccessResult(Gift gift) : IResult
{
    public bool IsValid() => true;
}

public sealed record FailResult(EFailReason reason) : IResult
{
    public bool IsValid() => false;
}

public enum EFailReason
{
    None,
    NotAvailable,
    NoCodeLeft,
    InvalidCode,
    AlreadyApplied,
}
