namespace UI;

/// <summary>Tells the player what their gems have become.</summary>
public sealed class TicketExchangePanel : Panel
{
    /// <summary>Its template text has a "{0}" for the rate.</summary>
    public required Label messageText;
    public required RewardSlot gemSlot;
    public required RewardSlot ticketSlot;

    public override void PostInit() { }

    public void SetUp(int rate, int gems, int tickets)
    {
        messageText.Text = string.Format(messageText.Text, rate);
        gemSlot.SetUp(Reward.Of(EResource.Gem, gems));
        ticketSlot.SetUp(Reward.Of(EResource.Ticket, tickets));
        Show();
    }
}
