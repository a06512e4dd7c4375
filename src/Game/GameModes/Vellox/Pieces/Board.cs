namespace Game;

/// <summary>The board under the plates, in the finish that the player has equipped, unless its mode brings a board of its own.</summary>
public sealed class Board : Component
{
    /// <summary>False for a mode's own board, which keeps its picture.</summary>
    public bool wearsEquippedFinish = true;

    protected override void OnEnable()
    {
        if (wearsEquippedFinish)
        {
            Cosmetics.Dress(Node.Get<Image>(), EItemGroupType.Board).Forget();
        }
    }
}
