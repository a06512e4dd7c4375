namespace UI;

/// <summary>An avatar in its frame.</summary>
public class AvatarView : Component
{
    public required Image avatar;
    public required Image frame;

    protected void ShowItems(string? avatarID, string? frameID)
    {
        avatar.ShowIconOf(avatarID);
        frame.ShowIconOf(frameID);
    }
}
