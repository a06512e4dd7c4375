namespace Game.Level;

/// <summary>A bomb that counts the player's moves. The move that brings it to 0 sets it off, whatever that move would free.</summary>
public sealed class MoveBomb : Bomb
{
    public required Label moveText;
    public Feedback? countFB;

    /// <summary>The moves allowed.</summary>
    public int Move;

    /// <summary>The moves left.</summary>
    public int move;

    public override PropertyData Properties() => new PropertyData().With("Move", Move);

    public override void ApplyProperties(PropertyData properties)
    {
        Move = properties.Number("Move");
        SetMove();
    }

    public void SetMove() => ShowCount(moveText, move = Move, Move);

    public void StartCounter() => this.Listen<Bolt>(EventKey.OnPostAction, _ => CountMove());

    protected override void ResetCount() => SetMove();

    protected override void StartCounting() => StartCounter();

    private void CountMove()
    {
        // The same move may just have set off another bomb.
        if (!IsRunning)
        {
            return;
        }

        ShowCount(moveText, --move, Move);
        countFB?.Play();
        Warn(move, Move);
        if (move <= 0)
        {
            Explode();
        }
    }
}
