namespace Engine;

/// <summary>A switch that flips when clicked and shows one of two looks.</summary>
public sealed class Toggle : Component, IPointerTarget
{
    private bool isOn;

    public Node? OnLook { get; init; }
    public Node? OffLook { get; init; }
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
    }

    public void OnPointerClick() => IsOn = !IsOn;

    protected override void OnEnable() => SetSilently(isOn);
}
