using Platform;

namespace Service;

/// <summary>Asks for the player's privacy consent: once after an early win, and whenever the player wants to.</summary>
public sealed class GDPRService : ServiceSO
{
    private const int LastLevelToAsk = 5;
    private const float AdNetworkWaitSeconds = 5;

    public List<string> testDevices = [];
    public bool testMode = true;

    private Action? onClose;
    private bool isAsking;

    public ConsentStatus ConsentStatus => Outside.Consent.Status;

    private ConsentRequest request => new(IsUnderAge: false, DebugInEea: testMode, testMode ? testDevices : []);

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        Log.Info($"Consent status {ConsentStatus}");
        if (ConsentStatus is ConsentStatus.Required or ConsentStatus.Unknown)
        {
            Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
        }
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        onClose = null;
        StopListening();
        return Job.Completed;
    }

    /// <summary>Shows the form at most once, then calls <paramref name="onClose"/> whatever the outcome.</summary>
    /// <param name="onClose">Replaces the callback of a request that is still under way.</param>
    /// <param name="toChangeAnswer">Shows the form even to a player who has answered it before.</param>
    public void ShowDialog(Action? onClose = null, bool toChangeAnswer = false)
    {
        Log.Info("SHOW GDPR DIALOG");
        this.onClose = onClose ?? this.onClose;
        if (!isAsking)
        {
            Run(toChangeAnswer).Forget();
        }
    }

    private void OnGameFinished(LevelSession session, bool win, ELoseReason reason)
    {
        if (win && session.CurrentLevel <= LastLevelToAsk)
        {
            StopListening();
            AskWhenAdsAreReady().Forget();
        }
    }

    private void StopListening() =>
        Messenger.RemoveListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);

    private async Job AskWhenAdsAreReady()
    {
        var deadline = Time.Now + AdNetworkWaitSeconds;
        await Wait.Until(() => AdService.Default.IsNetworkReady || Time.Now > deadline);

        // The form waits for the home screen, so that it never covers a level or its win panel.
        var turn = await HomePopUp.Turn(nameof(GDPRService));
        ShowDialog(turn is null ? null : turn.Dispose);
    }

    private async Job Run(bool toChangeAnswer)
    {
        isAsking = true;
        try
        {
            await Ask(toChangeAnswer);
        }
        catch (ServiceException error)
        {
            Log.Warning($"{error.Code} {error.Message}");
        }

        var ended = onClose;
        (isAsking, onClose) = (false, null);
        ended?.Invoke();
    }

    private async Job Ask(bool toChangeAnswer)
    {
        var consent = Outside.Consent;
        await consent.Update(request);
        Log.Info($"OnConsentInfoUpdated {consent.IsFormAvailable}");
        if (!consent.IsFormAvailable)
        {
            Messenger.Broadcast(EventKey.OnConsentUnavailable);
            return;
        }

        Log.Info("LoadConsentForm ");
        var form = await consent.LoadForm();
        Log.Info($"OnLoadConsentForm {ConsentStatus}");
        if (toChangeAnswer || ConsentStatus == ConsentStatus.Required)
        {
            await form.Show();
            Log.Info("OnShowForm ");
        }
        Messenger.Broadcast(EventKey.OnConsentUpdated, ConsentStatus);
    }
}
