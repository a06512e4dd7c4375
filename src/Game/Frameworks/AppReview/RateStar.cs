namespace UI;

/// <summary>One star of the rate panel.</summary>
public sealed class RateStar : Component
{
    public required ImageStateHandler look;
    public Action<int>? onSelected;

    /// <summary>Its number, counted from 1.</summary>
    public int id;

    public void Select() => onSelected?.Invoke(id);

    public void SetState(bool isSelected) => look.SetState(isSelected ? 1 : 0);
}
