namespace UI.Group;

/// <summary>
/// Shows one of several groups of nodes, chosen each time it is enabled, so that a layout can carry every variant. The mode or
/// the event that a group type is about registers the check of its state under <see cref="StateKey"/>; a type without one
/// shows the first group.
/// </summary>
public sealed class ObjectActiveHandler : Component
{
    public required GroupButton[] group;
    public GroupType groupType;

    public enum GroupType { SmartRace, AdventureButton }

    public static string StateKey(GroupType type) => $"UI/Group/StateCheck/{type}";

    protected override void OnEnable() => ShowCurrentGroup().Forget();

    private async Job ShowCurrentGroup()
    {
        ShowOnly(-1);
        string key = StateKey(groupType);
        ShowOnly(Assets.Contains(key) ? await Assets.Load<IStateCheck>(key).CheckState() : 0);
    }

    private void ShowOnly(int state)
    {
        foreach ((int index, GroupButton member) in group.Index())
        {
            member.SetActive(index == state);
        }
    }
}
