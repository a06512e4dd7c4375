namespace Game;

// Starting an area over has a price row of its own, paid with the replay tokens of the main levels.
public sealed partial record BoosterOffer
{
    public static readonly BoosterOffer AdventureReplay = new(EBooster.AdventureReplay, EResource.ReplayToken);
}
