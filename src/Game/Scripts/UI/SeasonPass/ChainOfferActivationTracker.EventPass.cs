namespace Game;

// The chain offer opens by itself only while the event pass is on.
public sealed partial class ChainOfferActivationTracker
{
    private static bool IsSwitchedOn => EventPassSettings.EventPassEnable;
}
