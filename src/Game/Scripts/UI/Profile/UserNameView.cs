namespace UI;

/// <summary>The player's name in a field that saves it. A player without a name is given one on sight.</summary>
public sealed class UserNameView : Component
{
    public required TextField input;

    /// <summary>Offers the editor to a player who has just been given a name.</summary>
    public bool changeIfNoName = true;

    public void OnInputValueChanged(string text) => PlayerName.Take(input, text);

    public void RandomName()
    {
        input.SetSilently(PlayerName.Suggest());
        SaveName();
    }

    /// <summary>An emptied field goes back to the saved name.</summary>
    public void SaveName()
    {
        PlayerName.TrySave(input.Text);
        input.SetSilently(PlayerName.Saved);
    }

    public void ChangeName()
    {
        SaveName();
        PanelManager.Open<PlayerNameEditPanel>(Key.PlayerNameEditPanel, editor => editor.SetUp(input.SetSilently));
    }

    protected override void OnEnable()
    {
        PlayerName.Bound(input);
        input.Text = PlayerName.Saved;
        if (PlayerName.Saved == "")
        {
            RandomName();
            if (changeIfNoName)
            {
                ChangeName();
            }
        }
    }

    protected override void OnDisable() => SaveName();
}
