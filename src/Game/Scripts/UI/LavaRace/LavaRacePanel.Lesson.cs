using UIHandler;

namespace UI;

// The lesson of the first visit: each part of the board pointed out in turn, with a bubble that the player closes.
public sealed partial class LavaRacePanel
{
    public UIButton[] tutButtons = [];
    public Node[] tutTransforms = [];
    public string[] tutMessages = [];
    public Node?[] tutHighlights = [];
    public float focusAlpha = 0.8f;
    public float fadeInDuration = 0.5f;

    private int tutStep;
    private UIButton? focusedBackground;
    private Node? focusedObject;

    /// <summary>Points out one part of the board at a time; the last step brings the play button back.</summary>
    public void ShowTutorialSteps()
    {
        if (focusedBackground is not null)
        {
            focusedBackground.Node.Active = false;
        }
        focusedObject?.Active = false;

        // This may run from the bubble's own close: let go of it first, so that it is closed once.
        NoticePopUp? last = tutBubble;
        tutBubble = null;
        last.OrNull()?.Close();

        if (tutStep >= tutButtons.Length || IsDestroyed)
        {
            playBtn.Node.Active = CanShowPlay && !IsJumpPending;
            return;
        }

        playBtn.Node.Active = false;
        int step = tutStep++;
        Focus(tutButtons[step], tutTransforms[step], tutMessages[step], smooth: step == 0, tutHighlights.ElementAtOrDefault(step)).Forget();
    }

    public async Job Focus(UIButton background, Node target, string message, bool smooth, Node? highlight)
    {
        (focusedBackground, focusedObject) = (background, highlight);
        background.Node.Active = true;
        highlight?.Active = true;
        background.onClick = () => tutBubble.OrNull()?.Close();

        // Like a panel, the tip takes no tap until it has appeared: a tap meant for what was there goes there.
        var gate = background.Node.Find<AlphaGroup>() ?? background.Node.Add(new AlphaGroup());
        gate.TakesInput = false;
        var image = background.Node.Get<Image>();
        if (smooth)
        {
            image.Color = image.Color.WithAlpha(0);
            _ = image.TweenColor(image.Color.WithAlpha(focusAlpha), fadeInDuration);
        }
        else
        {
            image.Color = image.Color.WithAlpha(focusAlpha);
        }

        var bubble = await PanelManager.CreateAsync<NoticePopUp>(Key.NoticeAbovePopUp);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            bubble.Close();
            return;
        }

        tutBubble = bubble;
        bubble.onClosed += () =>
        {
            if (ReferenceEquals(tutBubble, bubble))
            {
                tutBubble = null;
                ShowTutorialSteps();
            }
        };
        bubble.SetUp(message, target, autoClose: false);
        await Wait.RealSeconds(Panel.OpenSeconds, WhileAlive);
        gate.TakesInput = true;
    }
}
