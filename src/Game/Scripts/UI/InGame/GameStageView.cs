/*
 * Shows how far the player is through a level's rounds. OnLevelInit names the level and builds one
 * locked icon per round, OnLevelStart marks the icons against the current round and fades its
 * number in the round text, and OnRoundFinished unlocks the icon of the round just finished. All
 * three rely on levelIcons holding the icon of round n at index n.
 */
using Game.Pooling;
using static UI.StateHandler;

namespace UI;

/// <summary>The level's name, an icon for each of its rounds, and the round's number as it starts.</summary>
public sealed class GameStageView : Component
{
    public required Label levelText;
    public required Label roundText;
    public required PoolHandler subLevelHolder;

    /// <summary>The alpha of the round text over time.</summary>
    public required Curve roundFadeCurve;

    private const int FramesBeforeIcons = 50;

    private readonly List<SubLevelItem> levelIcons = [];

    protected override void OnEnable()
    {
        // An announcement cut off before its end would leave its text behind.
        roundText.Text = "";
        this.Listen<LevelSession>(EventKey.OnLevelInit, OnLevelInit);
        this.Listen<LevelSession>(EventKey.OnLevelStart, OnLevelStart);
        this.Listen<LevelSession>(EventKey.OnRoundFinished, OnRoundFinished);
    }

    private void OnRoundFinished(LevelSession session) => levelIcons.ElementAtOrDefault(session.SubLevel)?.Set(StatusState.Unlock);

    private void OnLevelInit(LevelSession session)
    {
        levelText.Text = session.LevelName ?? "";
        subLevelHolder.Node.Active = false;
        subLevelHolder.Clear();
        levelIcons.Clear();
        // Without a LevelEntity the bound is null, the comparison is false and no icon is made.
        for (int round = 0; round < session.LevelEntity?.GetTotalMap(GlobalProperty.LevelPack); round++)
        {
            levelIcons.Add(subLevelHolder.Show<SubLevelItem>());
            levelIcons[round].Set(StatusState.Lock);
        }
        Wait.Frames(FramesBeforeIcons, WhileAlive).Then(() => { subLevelHolder.Node.Active = true; }).Forget();
    }

    private void OnLevelStart(LevelSession session)
    {
        foreach (var (round, icon) in levelIcons.Index())
        {
            // In the second of three rounds SubLevel is 1, so the icons become Unlock, Current and
            // Lock.
            icon.Set(round == session.SubLevel ? StatusState.Current : round < session.SubLevel ? StatusState.Unlock : StatusState.Lock);
        }
        // An announcement still running would write to the same label as the new one.
        StopRoutines();
        StartRoutine(token => AnnounceRound(session.SubLevel + 1, token));
    }

    private async Job AnnounceRound(int round, CancellationToken token)
    {
        await Wait.Seconds(0.3f, token);
        roundText.Text = $"Round {round}";
        // The loop ends without sampling the curve at its full duration, so the text is emptied
        // afterwards rather than left to the curve's last alpha.
        for (float time = 0; time < roundFadeCurve.Duration; time += Time.Delta)
        {
            roundText.Alpha = roundFadeCurve.Evaluate(time);
            await Wait.NextFrame(token);
        }
        roundText.Text = "";
    }
}
