namespace DevelopmentOptions;

/// <summary>Gives its camera a green screen while the background is off.</summary>
public sealed class CameraDevelopmentOption : OptionFollower
{
    private static readonly Color GreenScreen = Color.Hex(0x00ff00);

    protected override void Apply(Options options) =>
        Node.Get<Camera>().Background = options.backGroundEnabled ? Color.Black : GreenScreen;
}
