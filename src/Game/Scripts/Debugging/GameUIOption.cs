namespace DevelopmentOptions;

/// <summary>Makes every graphic below it invisible while the interface is off. Its buttons go on working.</summary>
public sealed class GameUIOption : OptionFollower
{
    private readonly Dictionary<Graphic, float> hiddenAlphas = [];

    protected override void Apply(Options options)
    {
        foreach (var graphic in Node.FindAllBelow<Graphic>(includeInactive: true))
        {
            if (!options.gameUIEnabled)
            {
                hiddenAlphas.TryAdd(graphic, graphic.Alpha);
                graphic.Alpha = 0;
            }
            else if (hiddenAlphas.Remove(graphic, out float alpha))
            {
                graphic.Alpha = alpha;
            }
        }
    }
}
