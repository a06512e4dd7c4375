namespace DevelopmentOptions;

/// <summary>Hides its image with the background switch.</summary>
public sealed class BackGroundDevelopmentOption : OptionFollower
{
    protected override void Apply(Options options) => Node.Get<Image>().Enabled = options.backGroundEnabled;
}
