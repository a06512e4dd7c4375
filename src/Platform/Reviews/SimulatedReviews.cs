namespace Platform;

/// <summary>A review dialog that sends nothing anywhere and stays away once the player has reviewed.</summary>
public sealed class SimulatedReviews : IReviews
{
    private readonly ServiceLink link;
    private readonly StateFile<State> file = new("review.json", () => new State());

    internal SimulatedReviews(ServiceLink link) => this.link = link;

    /// <summary>Requests are answered, but without a ticket.</summary>
    public bool Refuses { get; set; }

    public async Job<ReviewTicket?> RequestFlow()
    {
        await link.Reach();
        return Refuses ? null : new ReviewTicket();
    }

    public async Job<bool> Launch(ReviewTicket ticket)
    {
        if (!await link.TryReach())
        {
            return false;
        }
        if (!file.Value.HasReviewed)
        {
            file.Value.HasReviewed = await Overlay.Ask<bool>((views, answer) => views.ReviewDialog(answer));
            file.Save();
        }
        return true;
    }

    private sealed class State
    {
        public bool HasReviewed { get; set; }
    }
}
