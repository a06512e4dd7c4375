namespace Game.Asset;

/// <summary>Single loads that no owner keeps track of.</summary>
public static class AssetLoader
{
    /// <summary>A failed load fails the job.</summary>
    public static Job<T> LoadAsync<T>(string reference) where T : class => Assets.LoadAsync<T>(reference);

    /// <summary>Calls back on a later frame, with null when the load failed.</summary>
    public static void Load<T>(string reference, Action<T?>? onLoaded) where T : class =>
        LoadOrNullAsync<T>(reference).Then(asset => onLoaded?.Invoke(asset)).Forget();

    /// <summary>The caller is done with an asset. The catalogue keeps its small descriptions, so nothing is freed.</summary>
    public static void Release(object? asset)
    {
    }

    internal static async Job<T?> LoadOrNullAsync<T>(string key) where T : class
    {
        await Wait.NextFrame();
        return LoadOrNull<T>(key);
    }

    internal static T? LoadOrNull<T>(string key) where T : class
    {
        try
        {
            return Assets.Load<T>(key);
        }
        catch (AssetException failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
    }
}
