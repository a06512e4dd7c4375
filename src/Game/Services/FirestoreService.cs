using Platform;

namespace Service;

/// <summary>The game's client of the cloud document store.</summary>
public sealed class FirestoreService : ServiceSO
{
    private readonly Dictionary<string, string> result = [];

    public bool isReady => DB != null;

    private IDocuments? DB { get; set; }

    private IDocuments Store => DB ?? throw new ServiceException("The document store has not started.");

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        DB = Outside.Documents;
        return Job.Completed;
    }

    public override Job OnDestroyed() => Job.Completed;

    /// <summary>The document's fields, none if it does not exist. The next read reuses the returned table.</summary>
    /// <exception cref="ServiceException">The store could not be read.</exception>
    public async Job<Dictionary<string, string>> GetData(string collectionId, string documentId)
    {
        result.Clear();
        var fields = await Store.Read(collectionId, documentId);

        // An overlapping read may have filled the table meanwhile, and its fields are another document's.
        result.Clear();
        foreach (var (name, value) in fields?.AsEnumerable() ?? [])
        {
            result[name] = value;
        }
        return result;
    }

    /// <summary>Sets fields of an existing document, and empties <paramref name="fields"/> when that worked.</summary>
    public async Job<bool> UpdateData(string collectionId, string documentId, Dictionary<string, object> fields)
    {
        try
        {
            await Store.Update(collectionId, documentId, fields);
            fields.Clear();
            return true;
        }
        catch (ServiceException)
        {
            return false;
        }
    }
}
