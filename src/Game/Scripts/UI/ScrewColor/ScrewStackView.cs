/*
 * Counts the matched bolts of one colour, with the count following the tokens' arrival rather than
 * the match itself. SetUp ties the view to a colour, OnEnable listens for matches, Fly sends a
 * token, and its landing calls OnCollected.
 */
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
        // Checked again on landing, since SetUp may have given the view another colour during the
        // flight.
        if (bolt.ID == ID)
        {
            current++;
            totalText.Text = $"{current}/{total}";
        }
    }

    protected override void OnEnable() => this.Listen<Bolt, Hole>(EventKey.OnBoltMatched, (bolt, _) => Fly(bolt).Forget());

    private async Job Fly(Bolt? bolt)
    {
        // The event reports bolts of all colours, so each view picks out its own.
        if (bolt is null || bolt.ID != ID)
        {
            return;
        }

        // Read before the await, because the bolt may have moved or gone by the time the token is
        // ready.
        Vector2 from = bolt.Node.Position;
        var token = (await GameObjectSpawner.Instance.GetAsync(TokenKey, EPool.Temporary)).Node.Get<ResourceToken>();
        token.Node.FindBelow<ColorHandler>(includeInactive: true)?.SetColor(iconImg.Color);
        token.Spawn(from, Node, () => OnCollected(bolt));
    }
}
