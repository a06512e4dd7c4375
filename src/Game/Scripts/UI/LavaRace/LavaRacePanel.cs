using System.Globalization;
using Game.Pooling;
using UIHandler;

namespace UI;

/// <summary>
/// The board of the lava race: a row of stones over lava. Each time it opens it replays what happened since it last
/// showed: a won step makes everybody jump ahead while some racers fall, a lost race drops the player into the lava.
/// </summary>
public sealed class LavaRacePanel : Panel
{
    private const float PlayTapGap = 1;
    private const float GiftPause = 0.2f;
    private const float SettleSeconds = 2;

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
    public AudioClip? swooshSfx;
    public AudioClip? boilSfx;
    public UIButton[] tutButtons = [];
    public Node[] tutTransforms = [];
    public string[] tutMessages = [];
    public Node?[] tutHighlights = [];

    public float delayJumpAI = 0.5f;
    public float delayJumpPerAi = 0.05f;
    public float focusAlpha = 0.8f;
    public float fadeInDuration = 0.5f;

    private readonly List<AIAvatar> aiAvatars = [];
    private int tutStep;
    private UIButton? focusedBackground;
    private Node? focusedObject;
    private NoticePopUp? tutBubble;
    private double lastPlayTap = double.NegativeInfinity;
    private CancellationTokenSource? jumps;
    private bool canPlay;
    private bool isExpired;

    public bool IsLose { get; private set; }

    private static LavaRaceData Race => SavePackage.Current.lavaRaceData;

    private bool IsJumpPending => Race.previousLevel < Race.level;

    private int LastStep => Math.Min(LavaRaceHandler.LevelNumber, stones.Length - 1);

    public override void PostInit() { }

    public void SetUp(bool canPlay = true, bool isLose = false)
    {
        this.canPlay = canPlay;
        (playBtn.Node.Active, continueBtn.Node.Active) = (canPlay, !canPlay);
        (inRaceInfo.Active, failedTxt.Node.Active) = (!isLose, isLose);
        SetUpStones();
        PlaceRepresentatives();
        IsLose = isLose;

        // Nothing may close the board before a pending step and its gift are recorded.
        if (IsJumpPending)
        {
            SetActiveCloseButtons(false);
            playBtn.Node.Active = false;
        }

        Show();
    }

    public void Play()
    {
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
        continueBtn.Node.Active = state && !canPlay && !isExpired;
    }

    private bool CanShowPlay => canPlay && !isExpired && tutBubble is null && LavaRaceHandler.IsInLavaRace();

    /// <summary>Replays the steps since the board last showed. Ends early, doing nothing more, when the board goes.</summary>
    public async Job Jump(bool lose)
    {
        jumps = new CancellationTokenSource();
        var token = jumps.Token;
        if (Race.previousLevel > 0)
        {
            await Wait.NextFrame();
            if (IsDestroyed)
            {
                return;
            }
            JumpTo(Race.previousLevel, token, instant: true).Forget();
        }

        if (Race.previousLevel < Race.level)
        {
            await Wait.Seconds(0.5f);
            if (IsDestroyed)
            {
                return;
            }
            await JumpTo(Math.Min(Race.level, LastStep), token, isLose: lose);
            Race.previousLevel = Race.level;
            Race.Save();
            if (!IsLose && Race.level >= LavaRaceHandler.LevelNumber)
            {
                await FinishRace();
                return;
            }

            playBtn.Node.Active = CanShowPlay;
        }

        if (lose)
        {
            await Wait.Seconds(0.5f);
            if (!IsDestroyed)
            {
                JumpTo(Math.Min(Race.level + 1, LastStep), token, isLose: true).Forget();
            }
        }
    }

    public async Job JumpTo(int level, CancellationToken token, float jumpPower = 1, float jumpDuration = 0.5f, bool instant = false, bool isLose = false)
    {
        if (level < 1)
        {
            return;
        }

        LavaStone target = stones[level];
        if (instant)
        {
            userAvatar.SetPosition(target.GetAvatarPos());
            for (int i = 0; i < aiAvatars.Count; i++)
            {
                aiAvatars[i].SetPosition(target.GetAIAvatarPos(i));
            }
            return;
        }

        bool special = LavaRaceHandler.IsNowSpecialLevel();
        int fallers = Math.Min(special ? 3 : 2, aiAvatars.Count);
        LavaStone behind = stones[level - 1];
        if (!isLose)
        {
            SetActiveCloseButtons(false);
            userAvatar.JumpTo(target.GetAvatarPos(), jumpPower, jumpDuration);
            Sfx.Play(swooshSfx);
            await Wait.Seconds(delayJumpAI, token);
            if (special)
            {
                await CollectGift(target, token);
            }
        }

        for (int i = 0; i < aiAvatars.Count - fallers; i++)
        {
            aiAvatars[i].JumpTo(target.GetAIAvatarPos(i), jumpPower, jumpDuration);
            Sfx.Play(swooshSfx);
            await Wait.Seconds(delayJumpPerAi, token);
        }

        await Wait.Seconds(jumpDuration, token);
        AnimatePlayerTxt(2);
        for (int f = 1; f <= fallers; f++)
        {
            aiAvatars[^f].Drop(behind.GetAvatarDropPoint(f - 1), jumpPower, jumpDuration);
            await Wait.Seconds(delayJumpPerAi, token);
        }

        await Wait.Seconds(jumpDuration, token);
        Sfx.Play(boilSfx);
        if (isLose)
        {
            await Wait.Seconds(delayJumpPerAi);
            if (IsDestroyed)
            {
                return;
            }
            userAvatar.Drop(behind.GetAvatarDropPoint(0), jumpPower, jumpDuration);
        }

        if (level > 1)
        {
            behind.Sink();
        }

        await Wait.Seconds(jumpDuration + (delayJumpPerAi * (fallers - 1)) + SettleSeconds, token);
        SetActiveCloseButtons(true);
    }

    /// <summary>Counts the field down to the racers still in.</summary>
    public void AnimatePlayerTxt(float duration)
    {
        int from = Race.previousAiLeft, to = Race.aiPlayerLeft, all = LavaRaceHandler.AiNumber;
        playersTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", from, all);
        Tween.Run(playersTxt, duration, t => playersTxt.Text = $"{(int)MathF.Round(float.Lerp(from, to, t))}/{all}", Ease.Linear);
        Race.previousAiLeft = to;
        Race.Save();
    }

    /// <summary>Points out one part of the board at a time; the last step brings the play button back.</summary>
    public void ShowTutorialSteps()
    {
        if (focusedBackground is not null)
        {
            focusedBackground.Node.Active = false;
        }
        focusedObject?.Active = false;

        // This may run from the bubble's own close: let go of it first, so that it is closed once.
        NoticePopUp? last = tutBubble;
        tutBubble = null;
        last.OrNull()?.Close();

        if (tutStep >= tutButtons.Length || IsDestroyed)
        {
            playBtn.Node.Active = CanShowPlay && !IsJumpPending;
            return;
        }

        playBtn.Node.Active = false;
        int step = tutStep++;
        Focus(tutButtons[step], tutTransforms[step], tutMessages[step], smooth: step == 0, tutHighlights.ElementAtOrDefault(step)).Forget();
    }

    public async Job Focus(UIButton background, Node target, string message, bool smooth, Node? highlight)
    {
        (focusedBackground, focusedObject) = (background, highlight);
        background.Node.Active = true;
        highlight?.Active = true;
        background.onClick = () => tutBubble.OrNull()?.Close();
        var image = background.Node.Get<Image>();
        if (smooth)
        {
            image.Color = image.Color.WithAlpha(0);
            _ = image.TweenColor(image.Color.WithAlpha(focusAlpha), fadeInDuration);
        }
        else
        {
            image.Color = image.Color.WithAlpha(focusAlpha);
        }

        var bubble = await PanelManager.CreateAsync<NoticePopUp>(Key.NoticeAbovePopUp);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            bubble.Close();
            return;
        }

        tutBubble = bubble;
        bubble.onClosed += () =>
        {
            if (ReferenceEquals(tutBubble, bubble))
            {
                tutBubble = null;
                ShowTutorialSteps();
            }
        };
        bubble.SetUp(message, target, autoClose: false);
    }

    protected override void OnEnable()
    {
        levelProgressTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Race.level, LavaRaceHandler.LevelNumber);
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

    private void PlaceRepresentatives()
    {
        aiPool.Clear();
        aiAvatars.Clear();
        var racers = Race.representativeAiDatas ?? [];
        var spots = aiHolder.Children.ToList();
        for (int i = 0; i < spots.Count && i < racers.Count; i++)
        {
            var view = aiPool.Show<AIAvatar>();
            view.SetUp(racers[i]);
            view.Node.LocalPosition = spots[i].LocalPosition;
            aiAvatars.Add(view);
        }
    }

    private async Job CollectGift(LavaStone stone, CancellationToken token)
    {
        // A gift once granted is never granted again, however often the step replays.
        if (!Race.lastSpecialGiftClaimed && Race.GetSpecialReward(Race.level) is { } gift)
        {
            var panel = await PanelManager.CreateAsync<GalleryRewardPanel>(Key.GalleryRewardPanel);
            panel.onClaimed = () =>
            {
                Race.lastSpecialGiftClaimed = true;
                Race.Save();
            };
            panel.SetUp(useAdBtn: false, closeTime: 1, gift);
            await panel.WaitForClose();
        }

        Race.lastSpecialGiftClaimed = true;
        Race.Save();
        token.ThrowIfCancellationRequested();
        stone.SetActiveGiftIcon(false);
        await Wait.Seconds(GiftPause, token);
    }

    private async Job FinishRace()
    {
        Race.FinishRace();
        var panel = await PanelManager.CreateAsync<LavaRaceCongratulationPanel>(Key.LavaRaceCongratulationPanel);
        panel.onClosed += () => this.OrNull()?.Close();
        await panel.SetUp();
    }

    private void StartLevel()
    {
        Close();
        Sound.Controller.Instance?.StopMusic();
        Sound.SoundData.Default?.PlayStartSFX();
        if (LavaRaceHandler.IsGiftLevelNext)
        {
            LavaRaceHandler.IsPlayingSpecialLevel = true;
        }

        Game.Controller.Instance.StartMainLevel().Forget();
    }
}
