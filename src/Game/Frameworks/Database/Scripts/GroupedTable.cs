namespace DataManagement;

/// <summary>A table keyed by item id whose records are also listed by their item group.</summary>
public abstract class GroupedTable<V>(string keyColumn, Func<V, EItemGroupType> groupOf) : DataTable<string, V>(keyColumn)
    where V : class
{
    public Dictionary<EItemGroupType, Dictionary<string, V>> Group { get; } = [];

    /// <summary>The group's records by item id, in row order. A group without rows is an error.</summary>
    public Dictionary<string, V> GetByGroup(EItemGroupType groupType) => Group[groupType];

    public override void Clear()
    {
        base.Clear();
        Group.Clear();
    }

    protected override void Add(string key, V record)
    {
        base.Add(key, record);
        var group = groupOf(record);
        Group.TryAdd(group, []);
        Group[group].Add(key, record);
    }
}
