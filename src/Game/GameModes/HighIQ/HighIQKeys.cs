namespace UI;

// High IQ's panels: its display is the main puzzle's.
public static partial class Key
{
    public const string HighIQ_GamePanel = "UI/GamePanel.prefab";
}
