namespace Game.AssetLoader;

/// <summary>Loads assets for one owner, each address once. An asset that can't be loaded comes back as null.</summary>
public interface IAssetLoader
{
    /// <summary>Returns with the asset already in the request.</summary>
    AssetRequest<T> Load<T>(string address) where T : class;

    AssetRequest<T> LoadAsync<T>(string address) where T : class;

    /// <summary>Does nothing; assets are only released all at once.</summary>
    void Release();

    /// <summary>Forgets everything loaded, failures included.</summary>
    void ReleaseAll();
}
