namespace UI;

/// <summary>Gems are no longer spent, so whatever the player still holds is turned into tickets, rounded up.</summary>
public sealed class TicketExchange : Component
{
    public int exchangeRate = 75;

    protected override void OnStart() => CallAfter(0.35f, Exchange);

    private void Exchange()
    {
        ResourceData resources = SavePackage.Current.resourceData;
        int gems = resources.Get(EResource.Gem);
        if (gems <= 0)
        {
            return;
        }
        int tickets = (gems - 1) / exchangeRate + 1;
        resources.Set(EResource.Gem, 0);
        resources.Add(EResource.Ticket, tickets);
        resources.Save();
        PanelManager.Open<TicketExchangePanel>(Key.TicketExchangePanel, panel => panel.SetUp(exchangeRate, gems, tickets));
    }
}
