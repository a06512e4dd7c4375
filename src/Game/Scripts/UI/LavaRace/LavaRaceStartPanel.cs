namespace UI;

/// <summary>The invitation to a lava race.</summary>
public sealed class LavaRaceStartPanel : Panel
{
    private const string AvatarCreated = "Avartar_Created";

    /// <summary>Whether the player has been offered the avatar picker, once in all races.</summary>
    public static bool IsAvatarCreated => SavePackage.Current.propertyData.GetInt(AvatarCreated) != 0;

    public override void PostInit() { }

    public void SetUp() => Show();

    /// <summary>Offers the avatar picker, the first time; marks it offered at once.</summary>
    public static void OpenAvatarPicker()
    {
        var properties = SavePackage.Current.propertyData;
        properties.SetInt(AvatarCreated, 1);
        properties.Save();
        PanelManager.Open<CreateAvatarPanel>(Key.CreateAvatarPanel, picker => picker.SetUp());
    }

    public void StartLavaRace()
    {
        Close();
        SavePackage.Current.lavaRaceData.StartNewRace();
        if (IsAvatarCreated)
        {
            LavaRaceIntroPanel.OpenThenBoard();
        }
        else
        {
            OpenAvatarPicker();
        }
    }
}
