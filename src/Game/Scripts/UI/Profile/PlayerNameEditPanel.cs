/*
 * SetUp fills the field with the saved name or a suggestion and starts editing, and typed text is
 * filtered through PlayerName. Apply saves, closes and then reports the name; a blank one leaves
 * the panel open.
 */
namespace UI;

/// <summary>Asks for the player's name, and suggests one to a player who has none.</summary>
public sealed class PlayerNameEditPanel : Panel
{
    public required TextField input;

    private Action<string>? _onNameChanged;

    public override void PostInit() { }

    public void SetUp(Action<string>? onNameChanged)
    {
        _onNameChanged = onNameChanged;
        PlayerName.Bound(input);
        if (PlayerName.Saved == "")
        {
            input.SetSilently(PlayerName.Suggest());
        }
        else
        {
            input.Text = PlayerName.Saved;
        }
        Show();
        input.BeginEditing();
    }

    public void OnInputValueChanged(string text) => PlayerName.Take(input, text);

    public void Apply()
    {
        if (PlayerName.TrySave(input.Text))
        {
            PlayerDataService.Default.Save();
            Close();
            // Read back from the saved data because TrySave trims: " Ann " is reported as "Ann".
            _onNameChanged?.Invoke(PlayerName.Saved);
        }
    }
}
