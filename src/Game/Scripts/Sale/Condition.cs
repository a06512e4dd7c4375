namespace Game;

/// <summary>A rule about the player alone, for lists of banners and rewards.</summary>
public class Condition
{
    public virtual bool IsValid() => true;
}

/// <summary>The player still sees advertisements.</summary>
public sealed class CheckRemoveAd : Condition
{
    public override bool IsValid() => PlayerDataService.Default.IsAd();
}

/// <summary>Whether the player holds a token, or a subscription that covers it.</summary>
public sealed class HaveVipAccess : Condition
{
    public EResource resourceType;
    public bool target = true;

    public override bool IsValid() => PurchaseHandler.IsValid(resourceType, 1) == target;
}
