namespace Game;

/// <summary>
/// Loads a scene in the background and activates it when its owner asks. Loading begins in the constructor, so attach the
/// callbacks straight away. Each subscriber runs as a job of its own, which the loader does not await.
/// </summary>
public sealed class SceneLoader
{
    private const float HideSeconds = 0.2f;
    private const float SettleSeconds = 0.2f;

    /// <summary>Every frame of the load, with its progress from 0 to 1.</summary>
    public OnSceneLoading? onSceneLoading;

    /// <summary>The scene waits for <see cref="ActiveScene"/>.</summary>
    public OnSceneLoaded? onSceneLoaded;

    /// <summary>Shortly after the load began, whether or not it has ended.</summary>
    public OnLastSceneHidden? onLastSceneHidden;

    /// <summary>Shortly after the new scene was activated. No callback is raised after this one.</summary>
    public OnScenePresented? onScenePresented;

    private readonly SceneLoad scene;

    public SceneLoader(string sceneId)
    {
        scene = Scene.LoadAsync(sceneId);
        Loading = AwaitLoad();
        ReportProgress().Forget();
        Wait.Seconds(HideSeconds).Then(() => Raise(onLastSceneHidden, subscriber => subscriber(this))).Forget();
    }

    public delegate void OnSceneLoading(SceneLoader loader, float progress);

    public delegate Job OnSceneLoaded(SceneLoader loader);

    public delegate Job OnLastSceneHidden(SceneLoader loader);

    public delegate Job OnScenePresented(SceneLoader loader);

    /// <summary>Ends when the scene has loaded, or with the reason why it can't.</summary>
    public Job Loading { get; }

    /// <summary>From the end of the load until the scene has been presented.</summary>
    public bool isSceneLoaded { get; private set; }

    /// <summary>Replaces the current scene, once the new one has loaded, and ends when that has been presented.</summary>
    public async Job ActiveScene()
    {
        await Loading;
        await scene.Activate();
        await Wait.RealSeconds(SettleSeconds);
        Raise(onScenePresented, subscriber => subscriber(this));
        (onSceneLoading, onSceneLoaded, onLastSceneHidden, onScenePresented) = (null, null, null, null);
        isSceneLoaded = false;
    }

    private static void Raise<T>(T? subscribers, Action<T> call) where T : Delegate
    {
        foreach (T subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            Log.Guard(call, subscriber);
        }
    }

    private async Job AwaitLoad()
    {
        await scene.Loaded;
        Raise(onSceneLoaded, subscriber => subscriber(this));
        isSceneLoaded = true;
    }

    private async Job ReportProgress()
    {
        while (!scene.Loaded.IsCompleted)
        {
            Raise(onSceneLoading, subscriber => subscriber(this, scene.Progress));
            await Wait.NextFrame();
        }
    }
}
