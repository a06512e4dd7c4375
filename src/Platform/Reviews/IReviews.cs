namespace Platform;

/// <summary>The store's review flow. It may show nothing, and never tells whether the player reviewed.</summary>
public interface IReviews
{
    /// <summary>A ticket for one launch, or null when the store refuses.</summary>
    /// <exception cref="ServiceException">The store cannot be reached.</exception>
    Job<ReviewTicket?> RequestFlow();

    /// <summary>Completes when the flow has ended, with whether it did so without an error.</summary>
    Job<bool> Launch(ReviewTicket ticket);
}

public sealed class ReviewTicket
{
    internal ReviewTicket()
    {
    }
}
