/*
 * Lets the player mark one theme among several and writes the choice to GlobalProperty.Theme.
 * Marking an option records its theme and unmarks the others; confirming stores that theme and
 * closes, while the base-theme button stores the default at once, whatever is marked.
 */
using UIHandler;

namespace Game;

/// <summary>Asks which holiday theme to use. Its opener carries on from <see cref="Panel.onClosed"/>.</summary>
public sealed class ChooseThemePanel : Panel
{
    public required UIButton okBtn;

    /// <summary>Lies over the confirm button, which does nothing while it shows.</summary>
    public required Image grayOkImg;

    public required UIButton backToBaseTheme;
    public required List<ThemeOption> themeOptions;

    private ETheme _themeItem = ETheme.NotSet;

    public override void PostInit()
    {
        okBtn.AddListenner(OnOkClick);
        backToBaseTheme.AddListenner(OnBackToBaseTheme);
        themeOptions.ForEach(option => option.OnThemeToggle += OnThemeToggle);
    }

    public void SetUp() => Show();

    public void OnThemeToggle(ThemeOption option, bool isOn)
    {
        if (isOn)
        {
            _themeItem = option.theme;
            themeOptions.FindAll(other => other != option).ForEach(other => other.UnMark());
        }

        // Runs for marks and unmarks alike, because unmarking leaves the last theme in _themeItem:
        // only this cover then keeps the confirm button from storing it.
        grayOkImg.Node.Active = !themeOptions.Exists(any => any.IsMarked);
    }

    public void OnOkClick()
    {
        if (!grayOkImg.Node.ActiveInHierarchy)
        {
            SetTheme();
            Close();
        }
    }

    public void OnBackToBaseTheme()
    {
        // Bypasses _themeItem and the cover, so it works with nothing marked.
        GlobalProperty.Theme = ETheme.Default;
        Close();
    }

    public void SetTheme() => GlobalProperty.Theme = _themeItem;
}
