namespace UI;

// Tricky rope's panels.
public static partial class Key
{
    public const string TrickyRope_GamePanel = "UI/TrickyRope_GamePanel.prefab";
}
