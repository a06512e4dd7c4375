using System.Globalization;
namespace UI;

/// <summary>The race's step, as the level panels of a race show it.</summary>
internal static class LavaRaceStep
{
    public static string Progress()
    {
        var race = SavePackage.Current.lavaRaceData;
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", race.level, LavaRaceHandler.LevelNumber);
    }

    public static string LevelName() => Game.Controller.Playing?.Session.LevelName ?? "";
}

/// <summary>More time during a race. It never refuses by itself: the player leaves only by tapping away.</summary>
public sealed class LavaRaceTimeOfferPanel : TimeOfferPanel
{
    private static readonly ConfigValue s_showExitTime = new("LavaRaceTimeOfferShowExit");

    public required Label levelTxt;
    public required Label levelLavaTxt;
    public required Label tapToExitTxt;
    public float showExitDuration = 0.5f;

    private CancellationTokenSource? showingExit;

    public override Job<bool> SetUp()
    {
        foreach (var method in (EPaymentMethod[])[EPaymentMethod.Ad, EPaymentMethod.Ticket])
        {
            btnPool.Show<PurchaseButton>((int)method).SetUp(1, Next, OnFailed, OnClicked);
        }

        levelTxt.Text = LavaRaceStep.LevelName();
        levelLavaTxt.Text = LavaRaceStep.Progress();
        tapToExitTxt.Node.Active = false;
        showingExit = new CancellationTokenSource();
        Show();
        ShowExit().Forget();
        return response.Job;
    }

    public void Decline() => Declide();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        showingExit?.Cancel();
        showingExit?.Dispose();
        showingExit = null;
    }

    private async Job ShowExit()
    {
        await Wait.Seconds(s_showExitTime.GetFloat(), showingExit?.Token ?? new CancellationToken(true));
        tapToExitTxt.Node.Active = true;
        tapToExitTxt.Color = tapToExitTxt.Color.WithAlpha(0);
        _ = tapToExitTxt.TweenColor(tapToExitTxt.Color.WithAlpha(1), showExitDuration);
    }
}

/// <summary>A race lost: the lose panel, with the step that the race had reached.</summary>
public sealed class LavaRaceLosePanel : LosePanel
{
    public required Label levelLavaTxt;

    protected override void OnEnable() => levelLavaTxt.Text = LavaRaceStep.Progress();
}

/// <summary>In place of a replay during a race: play on, or give the race up.</summary>
public sealed class LavaRaceReplayPanel : PausePanel
{
    public required Label levelTxt;
    public required Label levelLavaTxt;

    protected override void OnEnable()
    {
        levelTxt.Text = LavaRaceStep.LevelName();
        levelLavaTxt.Text = LavaRaceStep.Progress();
    }

    /// <summary>Gives up the level; the race is settled as lost at the next home load.</summary>
    public void Quit()
    {
        Close();
        if (Game.Controller.Playing is not { } level)
        {
            return;
        }

        level.SetGameLose();
        Messenger.Broadcast(EventKey.OnGameFinished, level.Session, false, ELoseReason.BackHome);
        PanelManager.Open<LosePanel>(Key.LavaRaceLosePanel, panel => panel.SetUp(level.Session));
    }
}
