using Game.Level;
using Game.Vellox;

namespace Game;

/// <summary>
/// The interruption of a round while the player aims a booster: the countdown waits and a prompt replaces the display.
/// Disposing it gives back whatever the booster took, frozen time included, however the booster ended. The token paid for
/// the use is kept as a promise until the target is picked, so that neither a round that ends first nor a kill costs it.
/// </summary>
public sealed class BoosterPick : IDisposable
{
    /// <summary>Real seconds in which the player sees the booster's result before play goes on.</summary>
    public const float ResultSeconds = 0.8f;

    /// <summary>Real seconds in which a late tap on the booster's button is not taken for the pick.</summary>
    public const float SecondsBeforePick = 0.5f;

    private static readonly PerHost<BoosterPick?> running = new();

    private readonly GameController level;
    private readonly CancellationTokenSource round;
    private EResource? unspent;
    private Panel? prompt;

    public BoosterPick(GameController level, EResource? paidWith = null)
    {
        this.level = level;
        Map = level.CurrentLevelMap ?? throw new InvalidOperationException("There is no board to pick from.");
        Selection = ObjectSelectionHandler.Instance ?? throw new InvalidOperationException("The level has no move rule.");
        round = CancellationTokenSource.CreateLinkedTokenSource(level.cancellationToken);
        running.Value = this;
        if (paidWith is { } token)
        {
            unspent = token;
            Resources.Promise(token, 1);
            Resources.Save();
        }

        Selection.LowerSelection();
        (Selection.active, Selection.canSelectLockedHole) = (false, false);
        level.LevelTimer?.Pause();
        GamePanel.Instance?.HideWithoutDestroy();
        CancelWithRound().Forget();
    }

    public static bool IsRunning => running.Value is not null;

    private static ResourceData Resources => SavePackage.Current.resourceData;

    public LevelMap Map { get; }

    public ObjectSelectionHandler Selection { get; }

    /// <summary>Cancelled when the round ends, so that a waiting pick never takes a tap of the next.</summary>
    public CancellationToken Token => round.Token;

    private bool IsRoundOver => !level.IsAlive() || level.isFinished || level.CurrentLevelMap != Map;

    public async Job ShowPrompt(string key)
    {
        prompt = await PanelManager.CreateAsync<Panel>(key);
        Token.ThrowIfCancellationRequested();
        prompt.Show();
    }

    /// <summary>The target is picked: the token is used up.</summary>
    public void Spend()
    {
        if (unspent is { } token)
        {
            unspent = null;
            Resources.Withdraw(token, 1);
            Resources.Save();
        }
    }

    public void ClosePrompt()
    {
        prompt.OrNull()?.Close();
        prompt = null;
    }

    public void Dispose()
    {
        if (unspent is { } token)
        {
            unspent = null;
            Resources.Deliver(token, 1);
            Resources.Save();
        }
        running.Value = null;
        round.Cancel();
        TimeHandler.UnPause();
        if (level.cancellationToken.IsCancellationRequested || !level.IsAlive())
        {
            return;
        }

        ClosePrompt();
        Selection.canSelectLockedHole = true;
        if (!IsRoundOver)
        {
            Messenger.Broadcast(EventKey.OnGamePaused, LevelPause.IsHeld);
        }

        // A level that has ended has no countdown, and its display stays away.
        if (level.LevelTimer is not null)
        {
            GamePanel.Instance?.Show();
        }
    }

    /// <summary>A press that a panel takes, such as an offer over the board, is no pick.</summary>
    public static bool WasPickedThisFrame => Input.WasPressedThisFrame && !Input.IsOverUI && !LevelPause.IsHeld;

    private async Job CancelWithRound()
    {
        await Wait.Until(() => IsRoundOver, Token);
        round.Cancel();
    }
}
