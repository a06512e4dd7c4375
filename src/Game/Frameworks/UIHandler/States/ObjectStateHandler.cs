namespace UI;

/// <summary>Shows the one node that is listed under the state's number, and hides the others.</summary>
public sealed class ObjectStateHandler : StateHandler
{
    public Node?[] objs = [];
    public bool withChildren;

    public override void SetState(StatusState status)
    {
        if (!Enter(status))
        {
            return;
        }
        foreach ((int index, Node? member) in objs.Index())
        {
            member?.Active = index == (int)status;
        }
        if (withChildren)
        {
            PassOn(status, other => other.group == group);
        }
    }
}
