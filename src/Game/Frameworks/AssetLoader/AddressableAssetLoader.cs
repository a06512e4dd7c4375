/*
 * Keeps one job per address in a dictionary, typed as plain object so that assets of different
 * types fit one table. LoadAsync enters its job at once, and later calls turn that job into
 * requests of their own through Share. A failed load stays there as null and is not tried again
 * until ReleaseAll.
 */
using Loads = Game.Asset.AssetLoader;

namespace Game.AssetLoader;

/// <summary>The <see cref="IAssetLoader"/> over the catalogue. Requests made during a load share that load.</summary>
public sealed class AddressableAssetLoader : IAssetLoader
{
    private readonly Dictionary<string, Job<object?>> operations = new(25);

    public AssetRequest<T> Load<T>(string address) where T : class
    {
        // A load still pending is not waited for: the asset is loaded here and now, and its
        // finished job replaces the pending one.
        if (operations.TryGetValue(address, out var known) && known.IsCompleted)
        {
            return Share<T>(known);
        }

        var request = new AssetRequest<T>();
        request.SetResult(Loads.LoadOrNull<T>(address));
        request.SetTask(Job.FromResult(request.Result));
        operations[address] = Job.FromResult<object?>(request.Result);
        return request;
    }

    public AssetRequest<T> LoadAsync<T>(string address) where T : class
    {
        if (operations.TryGetValue(address, out var known))
        {
            return Share<T>(known);
        }

        var request = new AssetRequest<T>();
        request.SetTask(As<T>(operations[address] = LoadInto(request, address)));
        return request;
    }

    public void Release()
    {
    }

    public void ReleaseAll() => operations.Clear();

    private static AssetRequest<T> Share<T>(Job<object?> load) where T : class
    {
        var request = new AssetRequest<T>();
        // An asset that is not a T fails the cast, at once for a finished load, otherwise when the
        // request is awaited.
        request.SetTask(load.IsCompleted ? Job.FromResult((T?)load.Result) : As<T>(load));
        return request;
    }

    private static async Job<object?> LoadInto<T>(AssetRequest<T> request, string address) where T : class
    {
        request.SetResult(await Loads.LoadOrNullAsync<T>(address));
        return request.Result;
    }

    private static async Job<T?> As<T>(Job<object?> load) where T : class => (T?)await load;
}
