using Game.Pooling;
using Game.ScrewColor;

namespace UI;

/// <summary>The colour counters of the display, one for each colour of bolt on the board, in the order the bolts were dealt.</summary>
public sealed class ScrewStackViewHandler : Component
{
    public required PoolHandler pool;

    protected override void OnEnable()
    {
        pool.Clear();
        ScrewStackView.ForgetTokens();
        if (Game.Controller.Playing?.CurrentLevelMap is not ScrewColorLevelMap map)
        {
            return;
        }

        foreach (var colour in map.bolts.GroupBy(bolt => bolt.ID))
        {
            pool.Get(0)?.Node.Get<ScrewStackView>().SetUp(colour.Key, colour.Count());
        }
    }
}
