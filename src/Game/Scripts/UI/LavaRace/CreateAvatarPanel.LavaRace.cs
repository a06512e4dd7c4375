namespace UI;

// The race opens the avatar picker before its first board: the racers are seen by their faces.
public sealed partial class CreateAvatarPanel
{
    /// <summary>The picker's way on into a race that the player has just joined.</summary>
    public void StartLavaRace()
    {
        Close();
        LavaRaceIntroPanel.OpenThenBoard();
    }
}
