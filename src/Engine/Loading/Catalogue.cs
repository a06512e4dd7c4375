namespace Engine;

/// <summary>Everything that can be loaded, by key. A key is only ever looked up here; it is never part of a path.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Func<object>> makers = [];
    private readonly List<Func<string, Func<IHasNode>?>> families = [];

    /// <summary>Starts with every picture of the content folder, under its name.</summary>
    public Catalogue(ContentFiles files)
    {
        Files = files;
        foreach (ContentFile picture in files.In("art", ".svg"))
        {
            AddAsset(picture.Name, () => new Sprite(picture));
        }
    }

    public ContentFiles Files { get; }
    public IReadOnlyCollection<string> Keys => makers.Keys;

    public bool Contains(string key) => MakerOf(key) is not null;

    /// <summary>Registers a <see cref="Template"/>.</summary>
    public void Add(string key, Func<IHasNode> build) => AddAsset(key, TemplateMaker(key, build));

    /// <summary>Registers templates too many to list. <paramref name="find"/> gives null for keys of no member.</summary>
    public void AddFamily(Func<string, Func<IHasNode>?> find) => families.Add(find);

    public void AddScene(string key, Func<IEnumerable<IHasNode>> build) => AddAsset(key, () => new SceneTemplate(build));

    /// <summary>Registers a data asset, which each host makes once, when it first loads it.</summary>
    public void AddAsset(string key, Func<object> make)
    {
        if (!makers.TryAdd(key, make))
        {
            throw new InvalidOperationException($"The asset key \"{key}\" is registered twice.");
        }
    }

    /// <summary>Takes a key out, so that a test can do without it or register something else in its place.</summary>
    public bool Remove(string key) => makers.Remove(key);

    /// <summary>A new copy of an asset. The game loads through <see cref="Assets"/>, which keeps the one it made.</summary>
    public object Make(string key) =>
        MakerOf(key) is { } make ? make() : throw new AssetException($"No asset has the key \"{key}\".");

    private static Func<object> TemplateMaker(string key, Func<IHasNode> build) =>
        () => new Template(Path.GetFileNameWithoutExtension(key), build);

    private Func<object>? MakerOf(string key) => makers.GetValueOrDefault(key)
        ?? (families.Select(find => find(key)).FirstOrDefault(build => build is not null) is { } found ? TemplateMaker(key, found) : null);
}

public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
