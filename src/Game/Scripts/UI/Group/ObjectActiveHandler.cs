namespace UI.Group;

/// <summary>Shows one of several groups of nodes, chosen each time it is enabled, so that a layout can carry every variant.</summary>
public sealed class ObjectActiveHandler : Component
{
    public required GroupButton[] group;
    public GroupType groupType;

    public enum GroupType { SmartRace, AdventureButton }

    protected override void OnEnable() => ShowCurrentGroup().Forget();

    private async Job ShowCurrentGroup()
    {
        ShowOnly(-1);
        ShowOnly(groupType switch
        {
            GroupType.SmartRace => await new StateCheckSmartRace().CheckState(),
            GroupType.AdventureButton => await new StateCheckAdventureEndGame().CheckState(),
            _ => 0,
        });
    }

    private void ShowOnly(int state)
    {
        foreach ((int index, GroupButton member) in group.Index())
        {
            member.SetActive(index == state);
        }
    }
}
