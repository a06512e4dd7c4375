/*
 * Reports each change of its toggle to the subscribers of OnThemeToggle with itself as the sender,
 * after starting the pop if the change is to on.
 */
namespace Game;

/// <summary>One theme of the <see cref="ChooseThemePanel"/>, whose picture pops when it is marked.</summary>
public sealed class ThemeOption : Component
{
    public required ETheme theme;
    public required Toggle toggle;

    /// <summary>The picture that pops.</summary>
    public required Image button;

    public float popDuration = 0.5f;
    public float popScale = 1.1f;
    public Easing ease = Ease.OutQuad;

    public event Action<ThemeOption, bool>? OnThemeToggle;

    public bool IsMarked => toggle.IsOn;

    public void UnMark() => toggle.IsOn = false;

    public void OnTap()
    {
        button.CompleteTweens();
        // Two passes of popDuration / 2 each: by default 0.25 s up to 1.1 and 0.25 s back to 1.
        Tween.Run(button, popDuration / 2, t => button.Node.LocalScale = new Vector2(float.Lerp(1, popScale, t)), ease)
            .Looped(2, backAndForth: true);
    }

    public void OnToggleValueChange(bool isOn)
    {
        if (isOn)
        {
            OnTap();
        }

        OnThemeToggle?.Invoke(this, isOn);
    }

    protected override void OnCreate() => toggle.Changed += OnToggleValueChange;
}
