namespace DataManagement;

/// <summary>Something that can store itself.</summary>
public interface ISaveable
{
    void Save();
}
