namespace Platform;

/// <summary>Collections of documents with named fields. Ids are opaque keys. Failures are <see cref="ServiceException"/>s.</summary>
public interface IDocuments
{
    /// <summary>The document's fields as text, or null when there is no such document.</summary>
    Job<IReadOnlyDictionary<string, string>?> Read(string collection, string id);

    /// <summary>Sets the named fields of a document that exists.</summary>
    Job Update(string collection, string id, IReadOnlyDictionary<string, object> fields);
}
