using Game.Pool;

namespace Game;

/// <summary>
/// Once per player, after a win: the popup that introduces the event, then a token to its button. It waits for the home screen,
/// so that it never covers the win panel.
/// </summary>
public sealed class ChristmasTutHandler : Component
{
    private const float SecondsBetweenTokens = 0.04f;

    private static int Flag(string flag) => ChristmasEvent.Flags.GetInt(flag);

    public void SpawnToken() => FlyToken().Forget();

    protected override void OnEnable()
    {
        if (Flag(ChristmasEvent.TutorialFlag) == 1)
        {
            Node.Destroy();
            return;
        }

        this.Listen<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow);
    }

    private void OnEndGameShow(LevelSession session)
    {
        if (!ChristmasSettings.ChristmasHeroEnable || Flag(ChristmasEvent.TutorialFlag) == 1 || Flag(ChristmasEvent.IntroFlag) == 1)
        {
            return;
        }

        ChristmasEvent.Flags.SetInt(ChristmasEvent.TutorialFlag, 1);
        ShowPopup().Forget();
    }

    private async Job ShowPopup()
    {
        if (await HomePopUp.Queue<ChristmasTutPanel>(Key.ChristmasTutPanel, order: 0) is not { } popup)
        {
            return;
        }
        popup.SetUp();
        popup.onClosed += SpawnToken;
    }

    private static async Job FlyToken()
    {
        if (Scene.Find<ChristmasHeroStateButton>() is not { } button)
        {
            return;
        }

        var scatter = (await GameObjectSpawner.Instance.GetAsync(RewardFlight.ScatterKey)).Node.Get<CoinScatter>();
        await scatter.SetUp(ChristmasEvent.CHRISTMAS_EVENT_TOKEN, SecondsBetweenTokens, Vector2.Zero, 1, button, null, () =>
            button.OrNull()?.ShowUnlocked());
    }
}
