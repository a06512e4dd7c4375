using Platform;

namespace Game;

/// <summary>Decides when the game insists on a connection: at start-up, while playing and before a purchase.</summary>
public sealed class InternetVerifier : Component
{
    private const float CheckSeconds = 3;

    private static readonly ConfigValue ActiveConfig = new("InternetChecker", "FALSE");
    private static readonly PerHost<InternetVerifier?> instance = new();
    private static readonly PerHost<bool> recheckInternet = new(() => true);

    private bool isChecking;

    public static InternetVerifier? Instance => instance.Value;

    /// <summary>False when the game was started offline, which lets it be played offline.</summary>
    public static bool RecheckInternet => recheckInternet.Value;

    public static bool IsInternetAvailable() => Outside.IsOnline;

    /// <summary>The start-up gate. It holds only while the strict switch is on.</summary>
    public static async Job WaitForInternet()
    {
        if (!IsInternetAvailable() && !ActiveConfig.GetBool())
        {
            recheckInternet.Value = false;
            return;
        }

        while (!IsInternetAvailable())
        {
            await ShowOfflinePanel(canClose: false);
            await Wait.Seconds(0.5f);
        }
    }

    /// <summary>True when online; otherwise false, once the offline panel has closed.</summary>
    public static async Job<bool> CheckInternetAndShowMessage()
    {
        if (IsInternetAvailable())
        {
            return true;
        }
        await ShowOfflinePanel(canClose: true);
        return false;
    }

    public void Check()
    {
        if (!isChecking && !IsInternetAvailable())
        {
            BlockUntilOnline().Forget();
        }
    }

    protected override void OnStart()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        instance.Value = this;
        Node.SurvivesSceneLoad = true;
        if (RecheckInternet || ActiveConfig.GetBool())
        {
            CallEvery(CheckSeconds, Check);
        }
    }

    private async Job BlockUntilOnline()
    {
        isChecking = true;
        try
        {
            await ShowOfflinePanel(canClose: false);
        }
        finally
        {
            isChecking = false;
        }
    }

    private static async Job ShowOfflinePanel(bool canClose)
    {
        var panel = await PanelManager.CreateAsync<InternetPanel>(Key.InternetPanel);
        LevelPause.HoldUntilClosed(panel);
        panel.SetUp(canClose);

        // A scene load takes the panel away without closing it.
        await Wait.Until(() => panel.IsDestroyed);
    }
}
