/*
 * Turns a payment, a close or the end of a countdown into one boolean answer. SetUp shows the two
 * buttons, starts RunTimer and returns the job of response; Next answers true, while Close and the
 * timer's end answer false through Declide. These paths meet in Decide, where the first answer
 * wins. isTimerActivated only pauses the countdown, whereas cancellation ends it.
 */
using Game.Pooling;

namespace UI;

/// <summary>Offers more time for an advertisement or a ticket, until its own countdown has run out.</summary>
public class TimeOfferPanel : Panel
{
    /// <summary>Pay buttons, by <see cref="EPaymentMethod"/>.</summary>
    public required PoolHandler btnPool;

    public Label? timeText;
    public Image? timeProgress;
    public AudioClip? countDownSFX;

    protected static readonly ConfigValue s_waitingTime = new("TimeOffer_WaitingTime");

    protected readonly JobSource<bool> response = new();

    private readonly CancellationTokenSource cancellation = new();
    private bool isTimerActivated;

    public override void PostInit() { }

    /// <summary>True when the player has paid.</summary>
    public virtual Job<bool> SetUp()
    {
        foreach (var method in (EPaymentMethod[])[EPaymentMethod.Ad, EPaymentMethod.Ticket])
        {
            btnPool.Show<PurchaseButton>((int)method).SetUp(1, Next, OnFailed, OnClicked);
        }
        Show();
        RunTimer(s_waitingTime.GetInt()).Then(Declide).Forget();
        return response.Job;
    }

    public void OnClicked() => isTimerActivated = false;

    public void Next(EResource resource)
    {
        SavePackage.Current.resourceData.Save();
        Decide(true);
    }

    public void OnFailed(EResource resource)
    {
        if (resource != EResource.Ticket)
        {
            isTimerActivated = true;
            return;
        }
        PanelManager.Open<ShopPanel>(Key.ShopPanel, shop =>
        {
            shop.SetUp(ShopPanel.TicketTab);
            // OnClicked has paused the countdown, and it stays paused until the shop closes.
            shop.onClosed += () => isTimerActivated = true;
            QuickNoticePopUp.Say("Not enough Ticket");
        });
    }

    public void Declide() => Decide(false);

    /// <summary>However it is closed, the level that waits for it gets an answer.</summary>
    public override void Close() => Declide();

    public void StopTimer() => cancellation.Cancel();

    public override void Deactive()
    {
        base.Deactive();
        StopTimer();
    }

    protected override void OnDestroy() => StopTimer();

    protected async Job RunTimer(int seconds)
    {
        isTimerActivated = true;
        int shown = 0;
        for (float left = seconds; left > 0;)
        {
            // The loop keeps running while paused but subtracts nothing, so it resumes where it
            // stopped.
            left -= isTimerActivated ? Time.Delta : 0;
            timeProgress?.Fill = left / seconds;
            // The cast drops the fraction: from 10 seconds, a first frame of 0.02 leaves 9.98, so
            // the text begins at 9.
            if ((int)left != shown)
            {
                shown = (int)left;
                timeText?.Text = $"{shown}";
                Sfx.Play(countDownSFX);
            }
            await Wait.NextFrame(cancellation.Token);
        }
    }

    private void Decide(bool isPaid)
    {
        if (!response.Job.IsCompleted)
        {
            StopTimer();
            // Calling Close here would lead back through Declide while the job is still open, and
            // recurse without end.
            base.Close();
            response.Complete(isPaid);
        }
    }
}
