namespace Game;

/// <summary>The only job of the first scene: it moves on to the loading scene.</summary>
public sealed class InitLoader : Component
{
    /// <summary>Only the first is loaded.</summary>
    public string[] _scenes = [SceneKey.LOADING, SceneKey.TEST];

    protected override void OnStart() => Scene.LoadAsync(_scenes[0]).Activate().Forget();
}
