namespace GiftCode;

/// <summary>What a gift code gives, as its cloud document holds it.</summary>
public sealed class Gift
{
    public string code = "";

    /// <summary>A reward list.</summary>
    public string rewards = "";

    /// <summary>Redemptions left. A negative number never runs out.</summary>
    public int remain;
}
