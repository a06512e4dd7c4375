namespace Database;

/// <summary>A column of a loaded table.</summary>
public abstract class TableColumn(string name)
{
    public string Name => name;

    public abstract object ValueAt(int index);

    internal abstract void AddSlot();

    /// <exception cref="FormatException">The text is no value of the column's kind.</exception>
    internal abstract void Read(int index, string text);
}

/// <summary>The values of one column, one slot for each row.</summary>
public abstract class TableColumn<T>(string name, T blank, Func<string, T> parse) : TableColumn(name)
{
    private readonly List<T> values = [];

    public T this[int index]
    {
        get => values[index];
        set => values[index] = value;
    }

    public override object ValueAt(int index) => values[index]!;

    internal override void AddSlot() => values.Add(blank);

    internal override void Read(int index, string text) => values[index] = parse(text);
}

public sealed class TextColumn(string name) : TableColumn<string>(name, "", text => text);

public sealed class IntColumn(string name) : TableColumn<int>(name, 0, CellText.ToInt);

public sealed class FloatColumn(string name) : TableColumn<float>(name, 0, CellText.ToFloat);

public sealed class EnumColumn<T>(string name) : TableColumn<T>(name, default, CellText.ToMember<T>) where T : struct, Enum;
