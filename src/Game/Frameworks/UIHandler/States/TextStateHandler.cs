/*
 * Maps a state to one of four colours and paints the labels with it. The base class drops a state
 * that is already current, so a colour set directly through SetColor stays until a different state
 * arrives.
 */
namespace UI;

/// <summary>Gives up to two labels the colour of the state.</summary>
public sealed class TextStateHandler : StateHandler
{
    public Color lockColor = Color.White;
    public Color unlockColor = Color.White;
    public Color currentColor = Color.White;
    public Color specialColor = Color.White;

    public Label? Text { get => field ??= Node.Find<Label>(); set; }
    public Label? Text2 { get => field ??= Node.Find<Label>(); set; }

    public override void SetState(StatusState status)
    {
        if (Enter(status))
        {
            // Unlock, Custom, None and numbers outside the enum all take unlockColor. None has
            // this effect only after another state, because a new handler already counts as being
            // in None.
            SetColor(status switch
            {
                StatusState.Lock => lockColor,
                StatusState.Current => currentColor,
                StatusState.Special => specialColor,
                _ => unlockColor,
            });
        }
    }

    public override void SetColor(Color color)
    {
        Text?.Color = color;
        Text2?.Color = color;
    }

    public override Color GetColor() => (Text ?? Text2)?.Color ?? Color.White;

    public void SetText(string value)
    {
        Text?.Text = value;
        Text2?.Text = value;
    }
}
