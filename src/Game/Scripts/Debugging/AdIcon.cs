using DevelopmentOptions;

namespace Game;

/// <summary>Hides its image with the interface switch.</summary>
public sealed class AdIcon : OptionFollower
{
    protected override void Apply(Options options) => Node.Get<Image>().Enabled = options.gameUIEnabled;
}
