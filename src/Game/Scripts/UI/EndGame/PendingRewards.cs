namespace UI;

/// <summary>
/// The rewards of a won level that a win panel has still to pay, each with its entry in the mode's pending list of the save. An
/// entry leaves the list in the very frame in which its reward is granted, so a kill at any moment pays it exactly once.
/// </summary>
/// <param name="list">The mode's pending list, asked for when it is needed, since the panel learns its mode late.</param>
public sealed class PendingRewards(Func<List<string>> list)
{
    private readonly Dictionary<Reward, string> unpaid = [];

    public void Track(IEnumerable<Reward> rewards)
    {
        unpaid.Clear();
        foreach (var reward in rewards)
        {
            unpaid[reward] = reward.ToString();
        }
    }

    /// <summary>False when the reward has been granted already.</summary>
    public bool Take(Reward reward)
    {
        if (!unpaid.Remove(reward, out string? entry))
        {
            return false;
        }

        list().Remove(entry);
        return true;
    }

    /// <summary>An unpaid reward is now worth <paramref name="amount"/>, as the bonus makes it; the caller saves.</summary>
    public void Raise(Reward reward, int amount)
    {
        if (unpaid.TryGetValue(reward, out string? entry))
        {
            var pending = list();
            pending.Remove(entry);
            pending.Insert(0, unpaid[reward] = $"{reward.item.id},{amount}");
        }
    }
}
