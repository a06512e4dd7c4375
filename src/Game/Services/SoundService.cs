using Sound;

namespace Service;

/// <summary>Creates the sound controller, and starts the menu music of a newly chosen theme.</summary>
public sealed class SoundService : ServiceSO
{
    /// <summary>Time for the controller to load the new theme's sound data.</summary>
    private const float ThemeLoadSeconds = 0.5f;

    public required Func<IHasNode> controllerPrefab;

    public Sound.Controller? controller { get; private set; }

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        controller = Scene.Add(controllerPrefab()).Node.Get<Sound.Controller>();
        Messenger.AddListener<ETheme>(EventKey.OnThemeUpdated, OnThemeUpdated, permanent: true);
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        Messenger.RemoveListener<ETheme>(EventKey.OnThemeUpdated, OnThemeUpdated, permanent: true);
        return Job.Completed;
    }

    private void OnThemeUpdated(ETheme theme) => PlayNewMenuTheme().Forget();

    private static async Job PlayNewMenuTheme()
    {
        await Wait.Seconds(ThemeLoadSeconds);
        Log.Info($"THEME UPDATED SOUND {SoundData.Default?.name}");
        SoundData.Default?.PlayMenuTheme();
    }
}
