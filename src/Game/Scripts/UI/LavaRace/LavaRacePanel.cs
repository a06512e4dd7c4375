using UIHandler;

namespace UI;

/// <summary>The board of the lava race.</summary>
public sealed class LavaRacePanel : Panel
{
    public required Node inRaceInfo;
    public required Label failedTxt;
    public required UIButton playBtn;
    public required UIButton continueBtn;

    public bool IsLose { get; private set; }

    public override void PostInit()
    {
    }

    public void SetUp(bool canPlay = true, bool isLose = false)
    {
        (playBtn.Node.Active, continueBtn.Node.Active) = (canPlay, !canPlay);
        (inRaceInfo.Active, failedTxt.Node.Active) = (!isLose, isLose);
        IsLose = isLose;
        Show();
    }
}
