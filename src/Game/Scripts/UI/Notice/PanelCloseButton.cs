using UIHandler;

namespace UI;

/// <summary>Makes the button on its node close the panel that it is in, and do nothing else.</summary>
public sealed class PanelCloseButton : Component
{
    protected override void OnEnable() => Node.Get<UIButton>().onClick = () => Node.FindAbove<Panel>()?.Close();
}
