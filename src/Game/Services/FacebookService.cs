/*
 * Start returns at once and leaves a twenty-second wait running. After it, activation is reported
 * directly if the social library is already initialized, and otherwise from the callback of the
 * initialization begun here.
 */
using Game.SDK;
using Platform;

namespace Service;

/// <summary>Reports the game's activation to the social network, well after start-up.</summary>
public sealed class FacebookService : ServiceSO
{
    private const float StartDelaySeconds = 20;

    private static readonly SocialOptions Options =
        new(Cookie: true, Logging: true, Status: true, FrictionlessRequests: true, Xfbml: false, Locale: "en_US");

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        InitLater().Forget();
        return Job.Completed;
    }

    public override Job OnDestroyed() => Job.Completed;

    private static async Job InitLater()
    {
        await Wait.Seconds(StartDelaySeconds);
        Log.Info($"=>INIT {nameof(FacebookService)}");
        if (Outside.Social.IsInitialized)
        {
            ReportActivation();
            return;
        }

        var ids = ConfigHandler.GetConfig();
        Outside.Social.Init(ids[EIDType.FACEBOOK_APPID], ids[EIDType.FACEBOOK_CLIENTTOKEN], Options, ReportActivation);
    }

    /// <summary>
    /// Also serves as the initialization callback, so it checks the state itself: a callback that
    /// comes without a completed initialization reports nothing.
    /// </summary>
    private static void ReportActivation()
    {
        if (Outside.Social.IsInitialized)
        {
            Quietly.Run(Outside.Social.ActivateApp);
        }
    }
}
