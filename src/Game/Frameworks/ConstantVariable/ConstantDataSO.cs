namespace Game;

/// <summary>An ordered list of named constants, one for each id.</summary>
public sealed class ConstantDataSO
{
    public List<IDWithComment> variables = [];

    /// <summary>Appends the constant, dropping an earlier one of the same id.</summary>
    public void Add(IDWithComment newConstant)
    {
        if (Contains(newConstant))
        {
            variables.Remove(Get(newConstant.ID));
        }

        variables.Add(newConstant);
    }

    public bool Contains(IDWithComment newConstant) => variables.Exists(constant => constant.ID == newConstant.ID);

    public IDWithComment Get(string? id) => variables.Find(constant => constant.ID == id);
}

/// <summary>A constant's name in code, the key it stands for and a remark.</summary>
public readonly record struct IDWithComment
{
    public IDWithComment(string? key, string? vname, string? comment) => (Key, ID, Comment) = (key, vname, comment);

    public string? ID { get; }
    public string? Key { get; }
    public string? Comment { get; }

    public string? GetKey() => string.IsNullOrEmpty(Key) ? ID : Key;
}
