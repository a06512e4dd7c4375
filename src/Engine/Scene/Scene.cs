namespace Engine;

/// <summary>The nodes that are on stage, and the way to replace them with another scene.</summary>
public static class Scene
{
    private static readonly PerHost<string> name = new(() => "");
    private static readonly PerHost<int> openings = new();

    /// <summary>The key of the scene that was activated last.</summary>
    public static string Name => name.Value;

    /// <summary>How many scenes have been opened, counting one that replaces itself, as the home screen does.</summary>
    public static int Openings => openings.Value;

    public static IReadOnlyList<Node> Roots => Host.Current.Stage.Children;

    /// <summary>Puts a tree on stage, at the root.</summary>
    public static T Add<T>(T root) where T : IHasNode
    {
        root.Node.SetParent(null);
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Host.Current.Stage.FindBelow<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Host.Current.Stage.FindAllBelow<T>(includeInactive);

    /// <summary>Starts loading a scene, which replaces this one only when it is activated.</summary>
    public static SceneLoad LoadAsync(string key) => new(key);

    /// <summary>Replaces the scene at once. This is how a run begins.</summary>
    public static void Open(string key)
    {
        SceneTemplate template = Assets.Load<SceneTemplate>(key);
        Host host = Host.Current;
        host.Lifecycle.DestroyNow([.. Roots.Where(root => !root.SurvivesSceneLoad)]);
        name.Value = key;
        openings.Value++;

        // The whole scene stands before any of it is enabled, so that an enable hook can find what comes after it.
        List<Node> roots = [.. template.Build().Select(root => root.Node)];
        roots.ForEach(root => root.Link(host.Stage));
        roots.ForEach(root => root.RefreshActivity());
    }
}
