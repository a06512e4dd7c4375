namespace DataManagement;

/// <summary>One record of the player's save.</summary>
/// <remarks>
/// Every public field and readable property is stored under its exact name, so renaming one loses what players have saved.
/// </remarks>
public abstract class SaveData : ISaveable
{
    public abstract string Key();

    /// <summary>Fills a record for which nothing was stored. A loaded record never runs this.</summary>
    public virtual void Init()
    {
    }

    /// <summary>
    /// Whether what was read can be used at all: a date that is no date, a list shorter than what is looked up in it. A record
    /// that is not whole is set aside and starts afresh. A value that is merely out of range is brought into range by
    /// <see cref="OnStart"/> instead.
    /// </summary>
    public virtual bool IsWhole() => true;

    /// <summary>
    /// Takes out the parts of what was read that cannot be used and cost the rest nothing. True if it took any: the stored
    /// entry is then kept aside as well, and the player told.
    /// </summary>
    public virtual bool DropUnusable() => false;

    /// <summary>Runs once after every record has been loaded.</summary>
    public virtual void OnStart()
    {
    }

    public virtual void Save() => SaveUtility.Instance.Save(this, Key());

    public virtual void ClearSave() => SaveUtility.Instance.ClearSave(Key());
}
