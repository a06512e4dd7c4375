using Game.ScrewJam;
using UI;

namespace Game;

/// <summary>
/// The rule of the screw-jam mode. A free bolt flies into a fitting hole of the current tray, or else into the first free
/// reserve hole; a full tray moves the row on, the last one wins the round, and a board that has no move left loses it.
/// </summary>
public sealed class ScrewJamGameLogicHandler : Component
{
    public const string NoValidSpot = "No Valid spot!";
    public const string UnlockNow = "Unlock now?";

    /// <summary>How long a board may stand without a move that helps before it counts as dead.</summary>
    public const float SecondsBeforeNoMoveCheck = 4.5f;

    public ScrewJamLevelMap? levelMap;

    /// <summary>The round is decided; taps and refills are ignored.</summary>
    public bool isCleared;

    /// <summary>The tray row is changing trays; tray checks wait for it.</summary>
    public bool isBusy;

    public float lastErrorTime;

    private const float FlightShare = 0.2f;
    private const float FlightEnd = 0.05f;
    private const float SecondsAfterArrival = 0.25f;
    private const float SecondsBeforeRefill = 0.05f;
    private const float SecondsBetweenRefills = 0.1f;
    private const float SecondsBetweenBubbles = 1;

    private Routine? noMoveCheck;

    public TrayHandler TrayHandler => Map.trayHandler ?? throw new InvalidOperationException($"'{Map.Node.Path}' has no tray row.");

    public List<Bolt> Bolts => Map.bolts;

    public List<HoleSpot> ReserveHoles => Map.reserveHoles;

    public List<Hole> Holes => Map.holes;

    private ScrewJamLevelMap Map => levelMap ?? throw new InvalidOperationException("No round has started.");

    private GameController? Controller => Node.FindAbove<GameController>();

    public void Clear()
    {
        isCleared = isBusy = false;
        CancelNoMoveCheck();
    }

    public void OnBoltReadyToMove(Bolt bolt)
    {
        if (isCleared || bolt.connectedHole is null || levelMap is null)
        {
            return;
        }

        var target = TrayHandler.FindAvailableHole(bolt) ?? FindAvailableHole();
        if (target is null)
        {
            ObjectSelectionHandler.Refuse(bolt);
            VibrationService.Vibrate(1, 1, forceVibrate: false);
            ShowBubble(NoValidSpot, bolt);
        }
        else if (target.data.isLocked)
        {
            ShowBubble(UnlockNow, target);
        }
        else
        {
            Fly(bolt, target).Forget();
        }
    }

    /// <summary>The first reserve hole, left to right, that holds no bolt; it may be locked.</summary>
    public HoleSpot? FindAvailableHole() => ReserveHoles.Find(hole => hole.ConnectedBolt is null && hole.ID == -1);

    public void CheckTrayFill()
    {
        if (isBusy || isCleared)
        {
            return;
        }

        CancelNoMoveCheck();
        if (TrayHandler.CurrentTray.IsFull())
        {
            ChangeTray().Forget();
        }
        else
        {
            FillTrayWithReserve().Then(ScheduleNoMoveCheck).Forget();
        }
    }

    /// <summary>Sends every waiting bolt that fits the current tray there, one after another.</summary>
    public async Job FillTrayWithReserve()
    {
        await Wait.Seconds(SecondsBeforeRefill, WhileAlive);
        foreach (var hole in ReserveHoles.ToList())
        {
            if (isCleared)
            {
                return;
            }

            if (hole.ConnectedBolt is { } bolt && TrayHandler.FindAvailableHole(bolt) is not null)
            {
                OnBoltReadyToMove(bolt);
                await Wait.Seconds(SecondsBetweenRefills, WhileAlive);
            }
        }
    }

    /// <summary>Loses the round when no reserve hole is free and no bolt of the tray's colour can be tapped.</summary>
    public void CheckNextMoveAvailable()
    {
        if (isCleared || FindAvailableHole() is not null || Bolts.Count == 0 || HasBoltToFitInTheBox())
        {
            return;
        }

        isCleared = true;
        Messenger.Broadcast(EventKey.LevelClear, false, ELoseReason.NoMove);
    }

    /// <summary>Stops at the first free bolt of the tray's colour; the covered ones met before it shake.</summary>
    public bool HasBoltToFitInTheBox()
    {
        var colour = TrayHandler.CurrentTray.id;
        foreach (var bolt in Bolts.Where(bolt => bolt.connectedHole is { type: not EHole.Tray } && bolt.ID == colour))
        {
            if (!ObjectSelectionHandler.IsCovered(bolt, new Collider[5]))
            {
                return true;
            }

            ObjectSelectionHandler.Refuse(bolt);
        }

        return false;
    }

    protected override void OnEnable()
    {
        this.Listen(EventKey.OnGameStart, OnGameStart);
        this.Listen<Bolt>(EventKey.OnBoltReadyToMove, OnBoltReadyToMove);
        this.Listen<Bolt>(EventKey.OnBoltStucked, _ => { });
        this.Listen<Bolt>(EventKey.OnPostAction, _ => { });
    }

    protected override void OnDisable() => Clear();

    private void OnGameStart()
    {
        levelMap = Controller?.CurrentLevelMap as ScrewJamLevelMap;
        isCleared = isBusy = false;
    }

    // The target is taken at once, so that no other bolt chooses it while this one is on its way.
    private async Job Fly(Bolt bolt, HoleSpot target)
    {
        CancelNoMoveCheck();
        bolt.Node.SetParent(Map.Node, keepWorldPlacement: true);
        bolt.Node.LocalRotation = 0;
        bolt.Detach();
        bolt.PlayDetachAnim();
        target.ConnectedBolt = bolt;

        var token = Map.cancellation;
        var destination = target.GetPosition();
        while (Vector2.Distance(bolt.Node.Position, destination) > FlightEnd)
        {
            bolt.Node.Position += (destination - bolt.Node.Position) * FlightShare;
            bolt.Node.LocalZ = 0;
            await Wait.FixedStep(token);
        }

        bolt.Node.SetParent(target.Node, keepWorldPlacement: true);
        bolt.Attach(target, playAnim: true, blocks: []);
        await Wait.Seconds(SecondsAfterArrival, token);
        if (target.ID != -1 && !isCleared)
        {
            TrayHandler.CurrentTray.Shake();
        }

        CheckTrayFill();
    }

    private async Job ChangeTray()
    {
        isBusy = true;
        if (TrayHandler.index == TrayHandler.Total - 1)
        {
            // The round is won now; the tray's departure must not outlast the countdown.
            Controller?.ClearTimer();
        }

        if (await TrayHandler.MoveNext())
        {
            isCleared = true;
            Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);
            return;
        }

        isBusy = false;

        // The new tray may take nothing from the reserve, and the board must still be judged.
        await FillTrayWithReserve();
        ScheduleNoMoveCheck();
    }

    private void ScheduleNoMoveCheck()
    {
        CancelNoMoveCheck();
        if (!isCleared)
        {
            noMoveCheck = CallAfter(SecondsBeforeNoMoveCheck, CheckNextMoveAvailable);
        }
    }

    private void CancelNoMoveCheck()
    {
        noMoveCheck?.Stop();
        noMoveCheck = null;
    }

    private void ShowBubble(string message, Component anchor)
    {
        if (Time.Now - lastErrorTime <= SecondsBetweenBubbles)
        {
            return;
        }

        lastErrorTime = Time.Now;
        PanelManager.CreateAsync<NoticePopUp>(Key.NoticePopUp).Then(bubble =>
        {
            if (anchor.IsAlive())
            {
                bubble.SetUp(message, anchor, autoClose: true);
            }
            else
            {
                bubble.Node.Active = false;
            }
        }).Forget();
    }
}
