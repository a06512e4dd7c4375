using Game.Pooling;

namespace UI;

/// <summary>
/// Lets the player pick an avatar and a frame, each on its own tab. An event that opens it on the way into its own panels
/// gives it that way on in its folder, in a part of this class.
/// </summary>
public sealed partial class CreateAvatarPanel : Panel
{
    public required UserAvatarView userAvatarView;
    public required TabHandler tabHandler;
    public required PoolHandler avatarPool;
    public required PoolHandler framePool;

    private List<AvatarComponentOption> avatars = [];
    private List<AvatarComponentOption> frames = [];

    public static void OpenProfile() => PanelManager.Open<CreateAvatarPanel>(Key.ProfilePanel, panel => panel.SetUp());

    public override void PostInit() { }

    public void SetUp()
    {
        avatars = List(EItemGroupType.Avatar, avatarPool);
        frames = List(EItemGroupType.AvatarFrame, framePool);
        Show();
        tabHandler.SetTab(0);
    }

    public void RandomAvatar()
    {
        avatars.Random().Select();
        frames.Random().Select();
    }

    protected override void OnEnable() => this.FollowEquipment(_ =>
    {
        avatars.ForEach(option => option.UpdateSelectState());
        frames.ForEach(option => option.UpdateSelectState());
    });

    private static List<AvatarComponentOption> List(EItemGroupType group, PoolHandler pool)
    {
        var options = new List<AvatarComponentOption>();
        foreach (AvatarEntity entity in DatabaseService.Default.AvatarTable.GetByGroup(group).Values)
        {
            options.Add(pool.Show<AvatarComponentOption>());
            options[^1].SetUp(entity);
        }
        return options;
    }
}
