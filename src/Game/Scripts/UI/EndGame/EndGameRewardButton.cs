using UIHandler;

namespace UI;

/// <summary>Offers to multiply a level's reward for an advertisement.</summary>
public sealed class EndGameRewardButton : Component
{
    /// <summary>The faces for x2, x3 and so on. The last has a text, and stands for any higher factor.</summary>
    public required Node[] buttons;

    public Action<int>? onSelect;

    public int Multiplier { get; private set; }

    public void SetRewardMultiplier(int m)
    {
        Multiplier = m;
        foreach (var (index, face) in buttons.Index())
        {
            face.Active = m == index + 2;
        }
        if (buttons.Length < m)
        {
            buttons[^1].Active = true;
            buttons[^1].FindBelow<Label>(includeInactive: true)?.Text = $"x{m}";
        }
    }

    public void SetInteract(bool active) => Node.Get<UIButton>().SetInteract(active);

    public void Select() => onSelect?.Invoke(Multiplier);
}
