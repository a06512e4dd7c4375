using System.Globalization;

namespace Engine;

/// <summary>One line of text that takes the keyboard from a click until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Component, IPointerTarget
{
    private const string Caret = "|";

    private string text = "";

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Shows, while the field is edited, how many characters it holds of its limit, as in "7/14".</summary>
    public Label? Counter { get; init; }

    /// <summary>Called when typed characters find no room under the limit, which keeps the text as it was.</summary>
    public Action? Refused { get; set; }

    public Action<string>? Changed { get; set; }
    public Action<string>? EditEnded { get; set; }
    public bool IsEditing => Keyboard.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            bool changed = text != value;
            SetSilently(value);
            if (changed)
            {
                Changed?.Invoke(value);
            }
        }
    }

    private static InputSystem Keyboard => Host.Current.System<InputSystem>();

    /// <summary>Counts characters as a reader does, so that an accent or an emoji is never cut in half.</summary>
    public static string Cut(string text, int length)
    {
        var characters = new StringInfo(text);
        return length <= 0 ? "" : characters.LengthInTextElements <= length ? text : characters.SubstringByTextElements(0, length);
    }

    /// <summary>Changes the text without calling <see cref="Changed"/>.</summary>
    public void SetSilently(string value)
    {
        text = value;
        Show();
    }

    public void OnPointerClick() => BeginEditing();

    public void BeginEditing()
    {
        if (!IsEditing)
        {
            Keyboard.Focus?.EndEditing();
            Keyboard.Focus = this;
            Show();
        }
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            Keyboard.Focus = null;
            Show();
            EditEnded?.Invoke(Text);
        }
    }

    internal void Insert(string typed)
    {
        string wanted = Text + string.Concat(typed.Where(c => !char.IsControl(c)));
        Text = Cut(wanted, CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
        if (Text != wanted)
        {
            Refused?.Invoke();
        }
    }

    internal void Handle(EditKey key)
    {
        if (key == EditKey.Backspace)
        {
            Text = Cut(Text, new StringInfo(Text).LengthInTextElements - 1);
        }
        else
        {
            EndEditing();
        }
    }

    protected override void OnEnable()
    {
        Label.Markup = false;
        Show();
    }

    protected override void OnDisable() => EndEditing();

    private void Show()
    {
        Label.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
        if (Counter is not null)
        {
            Counter.Node.Active = IsEditing && CharacterLimit > 0;
            Counter.Text = $"{new StringInfo(Text).LengthInTextElements}/{CharacterLimit}";
        }
    }
}
