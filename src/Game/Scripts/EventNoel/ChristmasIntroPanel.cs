using UIHandler;

namespace UI;

/// <summary>
/// The story that opens the Christmas event: its parts slide in one after another, a tap brings the next at once, and it fades
/// out by itself. Its opener closes it.
/// </summary>
public sealed class ChristmasIntroPanel : Panel
{
    public required UIButton nextBtn;

    /// <summary>At least three; the third has the speech bubble.</summary>
    public required StoryPart[] storyParts;

    public Easing ease = Ease.OutCubic;
    public float partDuration = 1;
    public float delayPerPart = 0.5f;
    public float delayCloseDuration = 2;
    public required AlphaGroup canvasGroup;
    public float fadeDuration = 0.5f;

    /// <summary>Runs when the story has faded out.</summary>
    public Action? onDone;

    private const int BubblePart = 2;

    private readonly List<Action> _actions = [];
    private float _timer;
    private int _curStep;
    private bool _isClosing;

    public override void PostInit()
    {
    }

    public void SetUp() => Show();

    public void OnNextClick() => NextAction();

    public void NextAction()
    {
        if (_curStep < _actions.Count)
        {
            _timer = 0;
            _curStep++;
            PlayAction();
        }
    }

    public void PlayAction()
    {
        if (_curStep < _actions.Count)
        {
            _actions[_curStep]();
        }
    }

    public void FadeOut()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        canvasGroup.TweenAlpha(0, fadeDuration).OnComplete(() => onDone?.Invoke());
    }

    protected override void OnStart()
    {
        nextBtn.AddListenner(OnNextClick);
        foreach (var part in storyParts)
        {
            part.Hide(0);
        }

        storyParts[BubblePart].HideDialogue();
        _actions.AddRange(storyParts.Take(3).Select(part => (Action)(() => part.Show(partDuration, ease))));
        _actions.Add(() => storyParts[BubblePart].ShowDialogue(1, Ease.OutBack));
        PlayAction();
    }

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        if (_curStep < _actions.Count)
        {
            if (_timer >= partDuration + delayPerPart)
            {
                _timer = 0;
                NextAction();
            }
        }
        else if (_timer >= delayCloseDuration)
        {
            FadeOut();
        }
    }
}
