namespace Game;

/// <summary>An item id and an amount, before the item has been looked up.</summary>
public sealed record RewardEntity(string itemID, int value);
