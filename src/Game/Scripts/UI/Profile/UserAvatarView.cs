namespace UI;

/// <summary>The avatar and frame that the player has equipped.</summary>
public sealed class UserAvatarView : AvatarView
{
    protected override void OnEnable() => this.FollowEquipment(inventory =>
        ShowItems(inventory.GetEquip(EItemGroupType.Avatar)?.id, inventory.GetEquip(EItemGroupType.AvatarFrame)?.id));
}
