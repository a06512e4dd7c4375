namespace Database;

/// <summary>
/// The order in which the tables load: the shared ones as their schema lists them, with the tables that a mode or an event
/// owns placed among them. The game orders its table schemas by it and the developer's tool its schema files, so that both
/// agree.
/// </summary>
public static class LoadOrder
{
    /// <summary>
    /// Places each owner's tables after the table that its schema names, or after all others when it names none. Owners go in
    /// the order of their schema files' paths, and one whose table is not placed yet waits for it, so that owners may follow
    /// each other.
    /// </summary>
    /// <exception cref="InvalidDataException">An owner loads after a table that no schema has, or two schemas hold one table.</exception>
    public static List<T> Join<T>(IEnumerable<T> shared, IEnumerable<(string Schema, string? After, IReadOnlyList<T> Tables)> owned, Func<T, string> name)
    {
        var owners = owned.OrderBy(owner => owner.Schema, StringComparer.Ordinal).ToList();
        var order = shared.ToList();
        var waiting = owners.Where(owner => owner.After is not null).ToList();
        while (waiting.FindIndex(owner => order.Any(table => name(table) == owner.After)) is var next and >= 0)
        {
            order.InsertRange(order.FindIndex(table => name(table) == waiting[next].After) + 1, waiting[next].Tables);
            waiting.RemoveAt(next);
        }

        if (waiting.Count > 0)
        {
            throw new InvalidDataException($"{waiting[0].Schema} loads after \"{waiting[0].After}\", which no schema has.");
        }

        order.AddRange(owners.Where(owner => owner.After is null).SelectMany(owner => owner.Tables));
        var seen = new HashSet<string>();
        if (order.Select(name).FirstOrDefault(table => !seen.Add(table)) is { } twice)
        {
            throw new InvalidDataException($"The table \"{twice}\" has its columns in two schemas.");
        }

        return order;
    }
}
