using Database;

namespace Game;

/// <summary>Reads and grants reward lists: entries "item,amount[,stat[,description[,alternate value]]]" joined by ";".</summary>
public static partial class RewardHandler
{
    private const char EntrySeparator = ';';
    private const char FieldSeparator = ',';

    /// <summary>One slot for each entry, or null for an empty text. An empty entry leaves its slot null.</summary>
    /// <exception cref="FormatException">An entry has no whole amount.</exception>
    public static Reward[]? GetRewards(string? text) =>
        string.IsNullOrEmpty(text) ? null : [.. SplitEntries(text).Select(entry => entry == "" ? null! : ParseEntry(entry))];

    /// <summary>One reward for each item, in the order of first mention, without the premium-lives marker.</summary>
    public static Reward[]? GetRewardsInTotal(string? text) => GetRewards(text) is { } rewards ? InTotal(rewards) : null;

    /// <summary>The same for rewards from several lists. It merges into copies, so the rewards given are left as they were.</summary>
    public static Reward[] InTotal(IEnumerable<Reward?> rewards) =>
    [
        .. rewards.Where(reward => reward?.item is { id: not GlobalProperty.BATTLE_PASS_MAX_LIFE_ID })
            .Select(reward => new Reward
            {
                item = reward!.item, value = reward.value, stat = reward.stat, description = reward.description,
                alternateValue = reward.alternateValue,
            })
            .GroupBy(reward => reward.item.id)
            .Select(sameItem => sameItem.Aggregate(Merge)),
    ];

    /// <summary>Whether the text is a list of known items, each with an amount that is not negative.</summary>
    public static bool IsRewardList(string? text)
    {
        try
        {
            return GetRewards(text) is { Length: > 0 } rewards && rewards.All(reward => reward is { item: not null, value: >= 0 });
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }

    public static string[] SplitEntries(string text) => (text.EndsWith(EntrySeparator) ? text[..^1] : text).Split(EntrySeparator);

    private static Reward ParseEntry(string entry)
    {
        var (id, amount) = CellText.ToPair(entry);
        var fields = entry.Split(FieldSeparator);
        return new Reward
        {
            item = ItemTable.Default().GetItem(id)!,
            value = amount,
            stat = fields.ElementAtOrDefault(2) ?? "",
            description = fields.ElementAtOrDefault(3) ?? "",
            alternateValue = fields.ElementAtOrDefault(4) ?? "",
        };
    }

    private static Reward Merge(Reward kept, Reward later)
    {
        kept.value += later.value;
        if (kept.IsSubscription())
        {
            kept.alternateValue = kept.ValueToTimeUnit();
        }

        return kept;
    }
}
