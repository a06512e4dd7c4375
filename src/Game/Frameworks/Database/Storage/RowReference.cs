namespace Database;

/// <summary>Lets a node carry one row of a table.</summary>
public class RowReference : Component
{
    public Guid? RowId;

    /// <summary>Names the table's first row, whatever <see cref="RowId"/> says.</summary>
    public bool UseFirstRow;

    /// <summary>The table that the reference is bound to, if any. It outranks whatever <see cref="Meta"/> is set to.</summary>
    public virtual Table? MetaConstraint => null;

    public Table? Meta { get => MetaConstraint ?? field; set; }

    public TableRow Entity => Resolve() ?? throw new InvalidOperationException($"{GetType().Name} names no row.");

    private TableRow? Resolve() => UseFirstRow ? Meta?.Rows.FirstOrDefault() : RowId is { } id ? Meta?.Find(id) : null;
}

/// <summary>What all row references share that are bound to the table of <typeparamref name="T"/>.</summary>
public abstract class RowReference<T> : RowReference where T : TypedRow<T>
{
    public static Table? MetaDefault => TypedRow<T>.MetaDefault;
    public static DatabaseEvents Events => TypedRow<T>.Events;

    public static TableColumn<string> _name => TypedRow<T>._name;
    public string name { get => TypedEntity.name; set => TypedEntity.name = value; }

    public override Table? MetaConstraint => MetaDefault;

    protected T TypedEntity => (T)Entity;
}
