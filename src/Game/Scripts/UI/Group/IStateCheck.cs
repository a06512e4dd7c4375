namespace UI.Group;

/// <summary>Which of an <see cref="ObjectActiveHandler"/>'s groups to show: its index, worked out anew each time.</summary>
public interface IStateCheck
{
    Job<int> CheckState();
}
