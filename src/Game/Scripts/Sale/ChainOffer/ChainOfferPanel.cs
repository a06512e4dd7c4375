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

    /// <summary>The step of the first slot of the row.</summary>
    private int shownStreak;
    private bool isAdvancing;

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
        shownStreak = Streak;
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

    /// <summary>A free step is taken here. A paid one moves on where its order is delivered, and the row follows it then.</summary>
    public void OnClaimed(OfferSlot slot)
    {
        if (!slot.IsPaid)
        {
            SavePackage.Current.propertyData.SetInt(STREAK_KEY, shownStreak + 1);
            Advance().Forget();
        }
    }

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
        OfferSlot slot = NewSlot(shownStreak + Shown);
        slot.Node.LocalPosition = holders[^1];
        await slot.LerpPosition(Ease, holders[Shown], cancellation: WhileAlive);
        offerSlots.Add(slot);
    }

    protected override void OnEnable()
    {
        IAPService.onPurchased += OnDelivered;
        WhenDisabled(() => IAPService.onPurchased -= OnDelivered);
    }

    // The reward listener, which moves the chain on, hears of an order before any panel does.
    private void OnDelivered(IAP.Product? order)
    {
        if (isAdvancing || Streak == shownStreak || offerSlots is [])
        {
            return;
        }
        if (Streak == shownStreak + 1)
        {
            Advance().Forget();
        }
        else
        {
            UpdateView();
        }
    }

    private async Job Advance()
    {
        isAdvancing = true;
        Input.Enabled = false;
        try
        {
            await Job.WhenAll(ShiftSlot(), AddSlot());
            OfferSlot taken = offerSlots[0];
            taken.Node.Active = false;
            offerSlots.RemoveAt(0);
            shownStreak++;
            UpdateSlot();
        }
        finally
        {
            Input.Enabled = true;
            isAdvancing = false;
        }
    }

    private OfferSlot NewSlot(int step)
    {
        var slot = pool.Get()!.Node.Get<OfferSlot>();
        slot.SetUp(DatabaseService.Default.ChainOfferTable.GetItem(step), OnClaimed);
        return slot;
    }
}
