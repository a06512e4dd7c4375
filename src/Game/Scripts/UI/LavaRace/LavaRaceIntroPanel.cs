/*
 * Plays the opening animation of a race, then hands over to the board. OpenThenBoard ties the
 * board's opening to this panel's close and calls SetUp, which fills the shared list of views from
 * the pool, shows the panel and starts Animate without waiting for it. Animate's waits carry a
 * token bound to the panel's life.
 */
using System.Globalization;
using Game.Pooling;

namespace UI;

/// <summary>The start of a race: the field counts up and its racers pop onto the screen around the player.</summary>
public sealed class LavaRaceIntroPanel : Panel
{
    public required Label playersTxt;
    public required PoolHandler aiPool;
    public required Node aiHolder;
    public required UserAvatarView userAvatarView;
    public required Node tapToContinue;
    public float delayAnimateAvatar = 1.25f;
    public float delayPerAvatar = 0.08f;
    public float scalePerAvatarDuration = 0.35f;
    public AudioClip? avatarPopSound;
    public AudioClip? coinSound;

    private readonly List<AIAvatar> views = [];

    public override void PostInit() { }

    public void SetUp()
    {
        AIAvatar.ShowRepresentatives(aiPool, aiHolder, views);

        Show();
        Animate().Forget();
    }

    /// <summary>After the intro, the board, ready for the first step.</summary>
    public static void OpenThenBoard() => PanelManager.Open<LavaRaceIntroPanel>(Key.LavaRaceIntroPanel, intro =>
    {
        intro.onClosed += () => PanelManager.Open<LavaRacePanel>(Key.LavaRacePanel, board => board.SetUp(canPlay: true, isLose: false));
        intro.SetUp();
    });

    private async Job Animate()
    {
        var token = WhileAlive;
        int all = LavaRaceHandler.AiNumber;
        // Scaled to nothing before the first wait, so that no avatar stands at full size during
        // the opening delay.
        views.ForEach(view => view.Node.LocalScale = Vector2.Zero);
        tapToContinue.LocalScale = userAvatarView.Node.LocalScale = Vector2.Zero;
        playersTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", 0, all);
        await Wait.Seconds(delayAnimateAvatar, token);

        _ = userAvatarView.TweenScale(1, scalePerAvatarDuration, Ease.OutBack);
        // Timed to end as the last avatar finishes growing: ten avatars at the default settings
        // give 0.35 + 0.08 * 9 = 1.07 seconds. Max keeps an empty list from cutting it below one
        // avatar's growth.
        float countSeconds = scalePerAvatarDuration + (delayPerAvatar * Math.Max(views.Count - 1, 0));
        _ = Tween.Run(playersTxt, countSeconds, t => playersTxt.Text = $"{(int)MathF.Round(all * t)}/{all}", Ease.Linear);
        for (int i = views.Count - 1; i >= 0; i--)
        {
            _ = views[i].TweenScale(1, scalePerAvatarDuration, Ease.OutBack);
            Sfx.Play(avatarPopSound);
            await Wait.Seconds(delayPerAvatar, token);
        }

        await Wait.Seconds(scalePerAvatarDuration, token);
        Sfx.Play(coinSound);
        _ = tapToContinue.TweenScale(1, scalePerAvatarDuration, Ease.OutBack);
    }
}
