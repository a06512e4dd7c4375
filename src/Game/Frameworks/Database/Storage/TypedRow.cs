/*
 * Gives each typed row class static access to its table, found by an id hashed from the class's
 * name, so the two names must match. Queries and creation go through Handle, which asks the
 * current database on each call: after an unload the next call works on a freshly read table,
 * while rows fetched earlier still belong to the old one. Without a table Handle throws, whereas
 * MetaDefault gives null.
 */
namespace Database;

/// <summary>What all typed table classes share. <typeparamref name="T"/> bears the name of its table.</summary>
public abstract class TypedRow<T>(Table? meta, Guid? id) : TableRow(meta ?? Handle, id) where T : TypedRow<T>
{
    private static readonly DatabaseId TableId = DatabaseId.Of(typeof(T).Name);
    private static readonly DatabaseId NameId = DatabaseId.Of(typeof(T).Name, Table.NameColumn);

    public static Table? MetaDefault => TableDatabase.Current.Find(TableId);
    public static DatabaseEvents Events => TableDatabase.Current.Events;
    public static int CountEntities => Handle.Count;

    public static TableColumn<string> _name => Column<string>(NameId);
    public string name { get => Get<string>(Table.NameColumn); set => Set(Table.NameColumn, value); }

    private static Table Handle => MetaDefault ?? throw new KeyNotFoundException($"The database has no table \"{typeof(T).Name}\".");

    public static T? FindEntity(Predicate<T>? filter) => Passing(filter).FirstOrDefault();

    public static List<T> FindEntities(Predicate<T>? filter, List<T>? result = null, Comparison<T>? sort = null)
    {
        result ??= [];
        result.Clear();
        // Sorting is stable, so rows that compare equal stay in file order.
        result.AddRange(sort is null ? Passing(filter) : Passing(filter).Order(Comparer<T>.Create(sort)));
        return result;
    }

    /// <summary>
    /// Walks a copied list, so the action may add rows; those are not visited.
    /// </summary>
    public static void ForEachEntity(Action<T> action, Predicate<T>? filter = null, Comparison<T>? sort = null) =>
        FindEntities(filter, sort: sort).ForEach(action);

    public static T? GetEntity(Guid entityId) => (T?)Handle.Find(entityId);

    public static T GetEntity(int index) => (T)Handle[index];

    public static T? GetEntity(string entityName) => (T?)Handle.Find(entityName);

    public static T NewEntity() => (T)Handle.NewRow();

    public static T NewEntity(Guid entityId) => (T)Handle.NewRow(entityId);

    /// <summary>
    /// The callback runs before RowCreated is raised, so listeners see the values it sets.
    /// </summary>
    public static T NewEntity(Action<T> callback) => (T)Handle.NewRow(fill: row => callback((T)row));

    protected static TableColumn<TValue> Column<TValue>(DatabaseId id) => Handle.Column<TValue>(id);

    private static IEnumerable<T> Passing(Predicate<T>? filter) => Handle.Rows.Cast<T>().Where(row => filter?.Invoke(row) ?? true);
}
