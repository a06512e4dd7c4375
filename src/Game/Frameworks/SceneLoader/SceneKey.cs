namespace Game;

/// <summary>The catalogue keys of the scenes.</summary>
public static class SceneKey
{
    public const string MENU = "MainScene";
    public const string GAME = "GameScene";
    public const string LOADING = "Loading_Scene";
    public const string TEST = "Testscene";
}
