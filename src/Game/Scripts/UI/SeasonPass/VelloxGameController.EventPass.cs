namespace Game;

// The main mode's wins bring the event pass's tokens.
public partial class VelloxGameController
{
    private Reward? EventTokens() => EventPassTokens.Earned(Node);
}
