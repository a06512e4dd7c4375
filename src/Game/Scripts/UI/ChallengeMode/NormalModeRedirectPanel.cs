using Sound;

namespace UI;

/// <summary>Names the main level that opens a mode's next pack, and offers to play towards it.</summary>
public sealed class NormalModeRedirectPanel : Panel
{
    public const string LockText = "Finish level {0} in Vellox Mode to unlock the next pack";

    public required Label text;
    public required Label playLevelText;

    private Action<bool>? onAction;

    public override void PostInit()
    {
    }

    /// <summary><paramref name="onAction"/> is told whether the player accepted.</summary>
    public void SetUp(EGameMode gameMode, Action<bool>? onAction)
    {
        this.onAction = onAction;
        ChallengeModeProgressHandler.GetProgress(gameMode).Then(ShowUnlockLevel).Forget();
        playLevelText.Text = $"Level {GlobalProperty.CurrentMainLevel.ConvertToLevelFormat(3)}";
        Show();
    }

    public void Skip() => Answer(false);

    public void PlayNow()
    {
        if (Answer(true))
        {
            Sound.Controller.Instance?.StopMusic();
            SoundData.Default?.PlayStartSFX();
            Game.Controller.Instance.StartMainLevel().Forget();
        }
    }

    private void ShowUnlockLevel(ChallengeModeProgress progress)
    {
        var pack = progress.progress == 0 ? 0 : progress.maxTier;
        if (pack < progress.levelUnlocks.Count)
        {
            text.Text = string.Format(LockText, progress.levelUnlocks[pack]);
        }
    }

    /// <summary>False when the panel has been answered already.</summary>
    private bool Answer(bool accepted)
    {
        if (WaitForClose().IsCompleted)
        {
            return false;
        }

        Close();
        onAction?.Invoke(accepted);
        return true;
    }
}
