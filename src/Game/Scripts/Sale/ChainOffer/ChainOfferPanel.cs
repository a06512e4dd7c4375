using Game.Pooling;

namespace UI;

/// <summary>
/// An endless row of offers, taken one after another in the order of the chain's table. Taking the first slides the row
/// one place on and brings in the next offer, wrapping round at the table's end.
/// </summary>
public sealed class ChainOfferPanel : Panel
{
    public const string STREAK_KEY = "ChainOfferStreak";
    private const float Ease = 0.1f;

    /// <summary>Where a taken offer leaves, then the places shown, then where a new offer comes in.</summary>
    public required Vector2[] holders;
    public required PoolHandler pool;
    public List<OfferSlot> offerSlots = [];

    private readonly List<Job> moves = [];

    private int Shown => holders.Length - 2;

    public static int Streak => SavePackage.Current.propertyData.GetInt(STREAK_KEY);

    public override void PostInit() { }

    public void SetUp()
    {
        UpdateView();
        Show();
    }

    public void UpdateView()
    {
        pool.Clear();
        offerSlots.Clear();
        for (int i = 1; i <= Shown; i++)
        {
            OfferSlot slot = NewSlot(Streak + i - 1);
            slot.Node.LocalPosition = holders[i];
            offerSlots.Add(slot);
        }
        UpdateSlot();
    }

    public void OnClaimed(OfferSlot slot) => Advance().Forget();

    /// <summary>Only the first offer of the row can be taken.</summary>
    public void UpdateSlot()
    {
        foreach ((int index, OfferSlot slot) in offerSlots.Index())
        {
            slot.CanClaim = index == 0;
        }
    }

    public async Job ShiftSlot()
    {
        foreach ((int index, OfferSlot slot) in offerSlots.Index())
        {
            moves.Add(slot.LerpPosition(Ease, holders[index], cancellation: WhileAlive));
        }
        await Job.WhenAll([.. moves]);
        moves.Clear();
    }

    public async Job AddSlot()
    {
        OfferSlot slot = NewSlot(Streak + Shown - 1);
        slot.Node.LocalPosition = holders[^1];
        await slot.LerpPosition(Ease, holders[Shown], cancellation: WhileAlive);
        offerSlots.Add(slot);
    }

    private async Job Advance()
    {
        Input.Enabled = false;
        try
        {
            SavePackage.Current.propertyData.Increase(STREAK_KEY);
            await Job.WhenAll(ShiftSlot(), AddSlot());
            OfferSlot taken = offerSlots[0];
            taken.Node.Active = false;
            offerSlots.RemoveAt(0);
            UpdateSlot();
        }
        finally
        {
            Input.Enabled = true;
        }
    }

    private OfferSlot NewSlot(int step)
    {
        var slot = pool.Get()!.Node.Get<OfferSlot>();
        slot.SetUp(DatabaseService.Default.ChainOfferTable.GetItem(step), OnClaimed);
        return slot;
    }
}
