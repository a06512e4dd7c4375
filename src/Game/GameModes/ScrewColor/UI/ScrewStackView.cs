using Game.Pool;

namespace UI;

/// <summary>How many bolts of one colour have been sorted, out of how many there are. A token flies in for each.</summary>
public sealed class ScrewStackView : Component
{
    public const string TokenKey = "ScrewIcon";

    public int ID;
    public required Label totalText;
    public required Image iconImg;
    public int current;
    public int total;

    private static readonly PerHost<int> flying = new();

    /// <summary>The tokens on their way to a counter, which the level's end waits for so that each count is seen.</summary>
    public static int TokensFlying => flying.Value;

    /// <summary>A new board starts the count again: a token hidden on its way to a counter never lands.</summary>
    public static void ForgetTokens() => flying.Value = 0;

    public void SetUp(int key, int total)
    {
        (ID, current, this.total) = (key, 0, total);
        totalText.Text = $"{current}/{total}";
        if (Game.Controller.Playing?.gameModeData is { } mode)
        {
            iconImg.Color = mode.GetColor(ID);
        }

        Node.Active = true;
    }

    public void OnCollected(Bolt bolt)
    {
        flying.Value = Math.Max(0, flying.Value - 1);
        if (bolt.ID == ID)
        {
            current++;
            totalText.Text = $"{current}/{total}";
        }
    }

    protected override void OnEnable() => this.Listen<Bolt, Hole>(EventKey.OnBoltMatched, (bolt, _) => Fly(bolt).Forget());

    private async Job Fly(Bolt? bolt)
    {
        if (bolt is null || bolt.ID != ID)
        {
            return;
        }

        Vector2 from = bolt.Node.Position;
        flying.Value++;
        var token = (await GameObjectSpawner.Instance.GetAsync(TokenKey, EPool.Temporary)).Node.Get<ResourceToken>();
        token.Node.FindBelow<ColorHandler>(includeInactive: true)?.SetColor(iconImg.Color);
        token.Spawn(from, Node, () => OnCollected(bolt));
    }
}
