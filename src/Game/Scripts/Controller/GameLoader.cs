namespace Game;

/// <summary>From the loading scene to the main scene: device settings, services, remote settings, opening ad.</summary>
public sealed class GameLoader : Component
{
    private const int WidestRender = 1080;
    private const float RemoteConfigSeconds = 2;

    /// <summary>The part of the bar that stands for the services; the main scene has the rest.</summary>
    private const float ServicesShare = 0.5f;

    /// <summary>Long enough to read where the old save was kept.</summary>
    private const float DamageNoticeSeconds = 10;

    private static readonly ConfigValue WaitForOpenAdTime = new("WaitForOpenAdTime", "6");

    protected override void OnStart()
    {
        Log.Enabled = Prefs.GetInt("EnableLog") == 1;
        FrameRateHandler.SetBatterySaver(FrameRateHandler.IsBatterySaverEnabled());
        CapResolution();
        Load().Forget();
    }

    private static void CapResolution()
    {
        var (width, height) = Device.Resolution;
        int capped = Math.Min(width, WidestRender);
        Device.Resolution = (capped, (int)MathF.Round(capped / ((float)width / height), MidpointRounding.ToEven));
        Device.FullScreen = true;
    }

    private static async Job Load()
    {
        var screen = await LoadingScreen.Create();
        screen.Show();
        try
        {
            await InternetVerifier.WaitForInternet();
            await StartServices(screen);
            await EnterMainScene(screen);
            await OfferOpenAd();
            screen.Hide();
            TellOfDamage().Forget();
        }
        catch (Exception failure)
        {
            Log.Error($"Start-up failed. {failure.Message}", failure);
            screen.ShowFailure(failure.Message);
        }
    }

    private static async Job StartServices(LoadingScreen screen)
    {
        var handler = ServiceHandler.Instance ?? throw new InvalidOperationException("No service handler has started.");
        var starting = handler.StartServices();
        await Job.WhenAll(starting, FillServicesShare(screen, starting));
    }

    /// <summary>Takes a second however fast the services are, so that the screen is never a mere flash.</summary>
    private static async Job FillServicesShare(LoadingScreen screen, Job starting)
    {
        for (float progress = 0; progress < ServicesShare && !starting.IsFaulted; progress += ServicesShare * Time.Delta)
        {
            screen.SetProgress(progress);
            await Wait.NextFrame();
        }
    }

    private static async Job EnterMainScene(LoadingScreen screen)
    {
        var loader = new SceneLoader(SceneKey.MENU);
        loader.onSceneLoading += (_, progress) => screen.SetProgress(float.Lerp(ServicesShare, 1, progress));
        await loader.Loading;
        screen.SetProgress(1);
        await WaitForRemoteConfig();
        await loader.ActiveScene();
    }

    private static async Job WaitForRemoteConfig()
    {
        var remote = ServiceHandler.GetService<RemoteConfigService>();
        Log.Info("WAIT FOR REMOTE");
        for (float left = RemoteConfigSeconds; left > 0 && !remote.isReady; left -= Time.FixedStep)
        {
            await Wait.FixedStep();
        }

        Log.Info($"=> WAIT FOR REMOTE {remote.isReady}");
    }

    // A level that starts closes every panel on its way, so the notice waits for the home screen or the running level.
    private static async Job TellOfDamage()
    {
        if (SavePackage.Current.DamageNotice() is { } notice)
        {
            await Wait.Until(() => Scene.Find<HomePanel>() is not null || Controller.Playing?.LevelTimer is not null);
            QuickNoticePopUp.Say(notice, DamageNoticeSeconds);
        }
    }

    /// <summary>Nobody waits for an ad that they would not be shown.</summary>
    private static async Job OfferOpenAd()
    {
        var ads = AdService.Default;
        if (GlobalProperty.CurrentMainLevel == 1 || !ads.IsAd)
        {
            return;
        }

        float deadline = Time.Now + WaitForOpenAdTime.GetInt();
        await Wait.Until(() => ads.IsOpenAdAvailable() || Time.Now > deadline);
        if (ads.IsOpenAdAvailable() && ads.CanShowOpenAd())
        {
            ads.ShowOpenAd();
            await Wait.Seconds(1);
        }
    }
}
