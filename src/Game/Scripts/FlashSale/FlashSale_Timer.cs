namespace Game;

/// <summary>Counts a flash-sale banner down once a second, and hides it when the time is up.</summary>
public sealed class FlashSale_Timer : Component
{
    public Label? timeText;
    public int timeOut;

    private Routine? timer;

    public void SetTime(int seconds)
    {
        timeOut = seconds;
        timer?.Stop();
        Count();
        if (Node.Active)
        {
            timer = CallEvery(1, Count);
        }
    }

    protected override void OnDisable() => timer?.Stop();

    // The minutes keep the leading zero of the format whatever their count, so twelve minutes read 012.
    private void Count()
    {
        // Past its end, while a purchase holds it on screen, it keeps the last time it showed.
        if (timeOut > 0)
        {
            timeText?.Text = $"End in: 0{timeOut / 60}:{(timeOut % 60 <= 9 ? "0" : "")}{timeOut % 60}";
        }
        timeOut--;
        // A purchase begun on this banner ends, with its reward, before the banner goes.
        if (timeOut <= 0 && !IAPService.IsOnScreen)
        {
            Node.Active = false;
            Messenger.Broadcast(EventKey.OnFlashSaleTimeOut);
        }
    }
}
