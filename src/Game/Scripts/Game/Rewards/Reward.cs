using System.Globalization;

namespace Game;

/// <summary>An amount of an item, with hints for the widgets that show it.</summary>
public sealed class Reward
{
    /// <summary>Null only for an id that names no item, which the content check rules out for the game's own tables.</summary>
    public required ItemEntity item;

    /// <summary>The amount; seconds for a subscription item.</summary>
    public int value;

    public string description = "";

    /// <summary>Empty, or one of <see cref="RewardSubStatKey"/>.</summary>
    public string stat = "";

    /// <summary>Shown in place of the amount when not empty.</summary>
    public string alternateValue = "";

    public static Reward Of(EResource resource, int amount) =>
        new() { item = ItemTable.Default().GetItem(resource.ToString())!, value = amount };

    public bool IsSubscription() => item.IsSubscription();

    /// <summary>The amount as a duration, such as "1.5h" or "30m".</summary>
    public string ValueToTimeUnit() =>
        value >= 3600 ? (value / 3600.0).ToString("0.##", CultureInfo.InvariantCulture) + "h" : $"{value / 60}m";

    public override string ToString() => $"{item?.id},{value}";
}
