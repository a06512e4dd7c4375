namespace UI;

/// <summary>The chest strip of the challenge list. Its bar and text are the template's; it only reads the screw tokens.</summary>
public sealed class ChallengeChestProgressView : Component
{
    public Image? progressBar;
    public Label? progressText;

    protected override void OnEnable() => _ = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
}
