/*
 * Shows one step according to the saved race and answers taps on it. SetUp must run first: it
 * stores the index and the gift and collects the spots from the holders' children, which the
 * board's jumps then ask for by number. Sink plays the stone's end once the racers have left, and
 * the next SetUp undoes what it changed.
 */
using System.Globalization;
using UIHandler;

namespace UI;

/// <summary>One stone of the race's row: a step, with spots for the racers on it and in the lava around it.</summary>
public sealed class LavaStone : Component
{
    private const float GiftTapGap = 0.2f;
    private const float SinkSeconds = 0.8f;
    private const float SinkDepth = 90;

    public required Label indexTxt;
    public required UIButton specialGift;
    public required Node noticeTransform;
    public UIButton? button;
    public required Node avatarHolder;
    public required Node aiHolder;
    public required Node dropHolder;
    public required Node stone;
    public Particles? bubbleFx;

    private List<Node> aiSpots = [];
    private List<Node> dropSpots = [];
    private Reward? reward;
    private float lastGiftTap = float.NegativeInfinity;
    private int index;

    private static LavaRaceData Race => SavePackage.Current.lavaRaceData;

    public void SetUp(int index)
    {
        this.index = index;
        indexTxt.Text = index.ToString(CultureInfo.InvariantCulture);
        aiSpots = [.. aiHolder.Children];
        dropSpots = [.. dropHolder.Children];
        // With the race at step 3, a gift on stone 5 is ahead, one on stone 3 only until it is
        // claimed, and one on stone 2 is past.
        bool isGiftAhead = Race.level < index || (Race.level == index && !Race.lastSpecialGiftClaimed);
        SetActiveGiftIcon(LavaRaceHandler.IsSpecialLevel(index) && isGiftAhead);
        // Compared with the step last shown, not the one reached: the stone that a pending jump
        // starts from must still stand.
        stone.Active = index >= Race.previousLevel;
        // Sink leaves the stone shrunk, so the size is restored here.
        stone.LocalScale = Vector2.One;
        indexTxt.Node.Active = index >= Race.level;
        reward = Race.GetSpecialReward(index);
        Node.Active = true;
    }

    public Vector2 GetAvatarPos() => avatarHolder.Position;

    /// <summary>The spots fill from the last backwards; past their number everybody crowds onto the first.</summary>
    public Vector2 GetAIAvatarPos(int i) => (i < aiSpots.Count ? aiSpots[aiSpots.Count - 1 - i] : aiSpots.FirstOrDefault() ?? aiHolder).Position;

    /// <summary>
    /// An index outside the list falls back to the first spot, and a holder without children to its
    /// own position.
    /// </summary>
    public Vector2 GetAvatarDropPoint(int i) => (i >= 0 && i < dropSpots.Count ? dropSpots[i] : dropSpots.FirstOrDefault() ?? dropHolder).Position;

    public void Sink()
    {
        bubbleFx?.Play();
        Vector2 from = stone.LocalPosition;
        Tween.Run(stone, SinkSeconds, t =>
        {
            // Measured from the resting place, not added up frame by frame. At the end the stone
            // is 90 lower and at 0.4 of its size.
            stone.LocalPosition = from - new Vector2(0, SinkDepth * t);
            stone.LocalScale = new Vector2(1 - (0.6f * t));
        }, Ease.InQuad).OnComplete(() =>
        {
            stone.Active = false;
            // Put back only once hidden, so that the return isn't seen and a later Sink starts
            // from the right place.
            stone.LocalPosition = from;
        });
    }

    public void SetActiveGiftIcon(bool state) => specialGift.Node.Active = state;

    public void OnClick()
    {
        if (index > Race.level)
        {
            Notice("Beat level on your first try to advance to next steps!");
        }
        else if (index == Race.level)
        {
            // One is added for the player: 7 rivals left read as 8 players. Stones already passed
            // give no notice.
            Notice(string.Format(CultureInfo.InvariantCulture, "{0} players left!", Race.aiPlayerLeft + 1));
        }
    }

    public void OnSpecialGiftClick()
    {
        if (Time.Now - lastGiftTap <= GiftTapGap || reward is null)
        {
            return;
        }

        lastGiftTap = Time.Now;
        PanelManager.Open<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp, popUp => popUp.SetUp([reward], specialGift));
    }

    private void Notice(string message) =>
        PanelManager.Open<NoticePopUp>(Key.NoticeAbovePopUp, bubble => bubble.SetUp(message, noticeTransform));

    protected override void OnStart()
    {
        // Subscribed here rather than in SetUp, where each further call would add the handlers
        // again.
        specialGift.onClick += OnSpecialGiftClick;
        button?.onClick += OnClick;
    }
}
