/*
 * SetUp stores the mode of the visit, prepares the stones and avatars and then shows the panel;
 * OnEnable relies on that state when it fills the labels, starts the lesson and sets Jump going.
 * Progress lives in the saved Race record, where previousLevel trailing level means a step still
 * to be replayed. The play button depends on the jump, the lesson and the expiry together, so the
 * parts bring it back through CanShowPlay. Play leads to StartLevel, directly or by way of the
 * offer of lives.
 */
using System.Globalization;
using Game.Pooling;
using UIHandler;

namespace UI;

/// <summary>
/// The board of the lava race: a row of stones over lava. Each time it opens it replays what happened since it last
/// showed: a won step makes everybody jump ahead while some racers fall, a lost race drops the player into the lava.
/// This part holds the board's state and its buttons; the jumps are in LavaRacePanel.Jumps.cs and the first visit's lesson
/// in LavaRacePanel.Lesson.cs.
/// </summary>
public sealed partial class LavaRacePanel : Panel
{
    private const float PlayTapGap = 1;

    public required LavaStone[] stones;
    public required Node inRaceInfo;
    public required Label failedTxt;
    public required Label levelProgressTxt;
    public required Label playersTxt;
    public required UIButton playBtn;
    public required UIButton continueBtn;
    public required UIButton closeBtn;
    public required UserAvatarView userAvatar;
    public required PoolHandler aiPool;
    public required Node aiHolder;

    private readonly List<AIAvatar> aiAvatars = [];
    private NoticePopUp? tutBubble;
    /// <summary>
    /// Negative infinity lets the very first tap through.
    /// </summary>
    private double lastPlayTap = double.NegativeInfinity;
    private bool canPlay;
    private bool isExpired;

    public bool IsLose { get; private set; }

    private static LavaRaceData Race => SavePackage.Current.lavaRaceData;

    private bool IsJumpPending => Race.previousLevel < Race.level;

    /// <summary>
    /// The highest usable index in stones: 7 wins on a board of 6 stones give 5.
    /// </summary>
    private int LastStep => Math.Min(LavaRaceHandler.LevelNumber, stones.Length - 1);

    public override void PostInit() { }

    public void SetUp(bool canPlay = true, bool isLose = false)
    {
        this.canPlay = canPlay;
        (playBtn.Node.Active, continueBtn.Node.Active) = (canPlay, !canPlay);
        (inRaceInfo.Active, failedTxt.Node.Active) = (!isLose, isLose);
        SetUpStones();
        PlaceRepresentatives();
        // Must be set before Show, since OnEnable passes it on to Jump.
        IsLose = isLose;

        // Nothing may close the board before a pending step and its gift are recorded.
        if (IsJumpPending)
        {
            SetActiveCloseButtons(false);
            // Jump brings the button back once the step is recorded, if CanShowPlay allows it.
            playBtn.Node.Active = false;
        }

        Show();
    }

    public void Play()
    {
        // A second tap within a second is dropped, so that a double tap can't start the level or
        // open the offer twice.
        if (Time.RealNow - lastPlayTap < PlayTapGap)
        {
            return;
        }

        lastPlayTap = Time.RealNow;
        if (LifeService.Default.HasLife(1))
        {
            StartLevel();
        }
        else
        {
            PanelManager.Open<MoreLifePanel>(Key.MoreLifePanel, offer => offer.SetUp(StartLevel));
        }
    }

    public void Continue() => Close();

    public void OpenTutorialPanel() => PanelManager.Open<LavaRaceTutPanel>(Key.LavaRaceTutPanel, panel => panel.Show());

    public void OnLavaRaceExpired()
    {
        isExpired = true;
        playBtn.Node.Active = continueBtn.Node.Active = false;
    }

    public void SetActiveCloseButtons(bool state)
    {
        closeBtn.Node.Active = state;
        // Checks the expiry too, or the end of a jump would bring back the button that
        // OnLavaRaceExpired has hidden.
        continueBtn.Node.Active = state && !canPlay && !isExpired;
    }

    private bool CanShowPlay => canPlay && !isExpired && tutBubble is null && LavaRaceHandler.IsInLavaRace();

    protected override void OnEnable()
    {
        levelProgressTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Race.level, LavaRaceHandler.LevelNumber);
        // Shows the old count, from which AnimatePlayerTxt then counts down.
        playersTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Race.previousAiLeft, LavaRaceHandler.AiNumber);
        if (!Race.tutStepsShowed && LavaRaceHandler.IsInLavaRace())
        {
            ShowTutorialSteps();
            Race.tutStepsShowed = true;
            Race.Save();
        }

        this.Listen(EventKey.OnLavaRaceExpired, OnLavaRaceExpired);
        Jump(IsLose).Forget();
    }

    protected override void OnDisable()
    {
        NoticePopUp? bubble = tutBubble;
        // Cleared before the close, so that the bubble's onClosed handler no longer recognises it
        // and doesn't move the lesson on.
        tutBubble = null;
        bubble.OrNull()?.Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        jumps?.Cancel();
        jumps?.Dispose();
        jumps = null;
    }

    private void SetUpStones()
    {
        int last = LavaRaceHandler.LevelNumber;
        for (int i = 0; i < stones.Length; i++)
        {
            // Stone 0 is the start, so a race of 7 wins uses the eight stones 0 to 7 and hides the
            // rest.
            if (i <= last)
            {
                stones[i].SetUp(i);
            }
            else
            {
                stones[i].Node.Active = false;
            }
        }
    }

    private void PlaceRepresentatives() => AIAvatar.ShowRepresentatives(aiPool, aiHolder, aiAvatars);

    private void StartLevel()
    {
        Close();
        Sound.Controller.Instance?.StopMusic();
        Sound.SoundData.Default?.PlayStartSFX();
        if (LavaRaceHandler.IsGiftLevelNext)
        {
            // Marked before the level starts, while the race still has this step ahead.
            LavaRaceHandler.IsPlayingSpecialLevel = true;
        }

        Game.Controller.Instance.StartMainLevel().Forget();
    }
}
