namespace Game;

/// <summary>The board under the plates, in the finish that the player has equipped.</summary>
public sealed class Board : Component
{
    protected override void OnEnable() => Cosmetics.Dress(Node.Get<Image>(), EItemGroupType.Board).Forget();
}
