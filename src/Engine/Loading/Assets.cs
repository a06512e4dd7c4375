namespace Engine;

/// <summary>Loads from the host's catalogue. An asset is a small description, so once made it is kept for the run.</summary>
public static class Assets
{
    private static readonly PerHost<Dictionary<string, object>> loaded = new(() => []);

    public static ContentFiles Files => Host.Current.Catalogue.Files;

    public static bool Contains(string key) => Host.Current.Catalogue.Contains(key);

    /// <exception cref="AssetException">The key is unknown, or its asset is of another type.</exception>
    public static T Load<T>(string key) where T : class
    {
        if (!loaded.Value.TryGetValue(key, out object? asset))
        {
            asset = loaded.Value[key] = Host.Current.Catalogue.Make(key);
        }
        return asset as T ?? throw new AssetException($"The asset \"{key}\" is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>Ends on the next frame, never inside the call.</summary>
    public static async Job<T> LoadAsync<T>(string key) where T : class
    {
        await Wait.NextFrame();
        return Load<T>(key);
    }

    /// <summary>Makes a template's tree on the next frame. Cancelled if its parent has been destroyed by then.</summary>
    public static async Job<Node> InstantiateAsync(string key, IHasNode? parent = null)
    {
        Template template = await LoadAsync<Template>(key);
        return parent is { IsDestroyed: true } ? throw new OperationCanceledException() : template.Instantiate(parent);
    }
}
