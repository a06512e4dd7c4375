/*
 * Looks up documents in one JSON object nested by collection, id and field name, loading it afresh
 * on each call once the link is reached, so edits made by hand count from the next call.
 */
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>Keeps every document in one JSON file, which starts as a copy of the one shipped with the game.</summary>
public sealed class LocalDocuments : IDocuments
{
    public const string FileName = "documents.json";

    private readonly ServiceLink link;

    internal LocalDocuments(ServiceLink link) => this.link = link;

    public async Job<IReadOnlyDictionary<string, string>?> Read(string collection, string id)
    {
        await link.Reach();
        return Find(Load(), collection, id)?.ToTexts();
    }

    public async Job Update(string collection, string id, IReadOnlyDictionary<string, object> fields)
    {
        await link.Reach();
        var all = Load();
        var document = Find(all, collection, id) ?? throw new ServiceException("No such document.", ServiceException.Rejected);
        foreach (var (name, value) in fields)
        {
            document[name] = JToken.FromObject(value);
        }
        // The load and this write both come after the await, with none between them, so updates
        // that overlap on the frame loop do not lose each other's fields.
        DataFiles.Replace(FileName, all.ToString());
    }

    private static JObject Load() => JsonDocuments.Read(FileName) ?? JsonDocuments.Parse(DataFiles.Shipped(FileName));

    private static JObject? Find(JObject all, string collection, string id) => (all[collection] as JObject)?[id] as JObject;
}
