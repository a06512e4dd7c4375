namespace Content;

/// <summary>
/// Tricky rope's templates. Nothing plays the mode yet, so its row in the challenge list shows locked; its display waits as the
/// main puzzle's, for the controller that will open it.
/// </summary>
public static class TrickyRopeContent
{
    public static void Register(Catalogue catalogue) => catalogue.Add(Key.TrickyRope_GamePanel, () => LevelDisplay.Main());
}
