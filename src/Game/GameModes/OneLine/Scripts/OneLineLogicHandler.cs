using Game.OneLine;
using Game.Pool;
using OneLineNode = Game.OneLine.Node;

/// <summary>
/// Draws the stroke of a one-line level: a press on a node starts it, the loose end follows the finger, and entering a node
/// that a usable path joins to the current one fixes a segment there and starts the next. Nothing is taken back.
/// </summary>
public sealed class OneLineLogicHandler : Component
{
    private const float Volume = 0.6f;

    public CancellationTokenSource? cancellation;

    /// <summary>The segment object: a line with a <see cref="LineHandler"/>.</summary>
    public required string lineRef;

    public OneLineNode? CurrentNode;
    public OneLineNode? StartNode;
    public LineHandler? CurrentLine;
    public readonly Stack<OneLineNode> NodeStack = [];
    public readonly Stack<LineHandler> LineStack = [];
    public bool active;
    public AudioClip? lineCreatedSFX;
    public AudioClip? attachSFX;

    private Routine? waitForNextNodeLoop;
    private bool isListening;

    public async Job<LineHandler?> RegisterNode(OneLineNode node)
    {
        var step = new FollowStep(this);
        CurrentNode?.SetNotice(false);
        VibrationService.Vibrate(1, 1, forceVibrate: false);
        CurrentNode = node;
        NodeStack.Push(node);

        var pooled = await GameObjectSpawner.Instance.GetAsync(lineRef, EPool.Temporary);
        if (CurrentNode != node)
        {
            // The stroke was cancelled or the round ended while the segment was loading.
            pooled.Node.Get<LineHandler>().SetActive(false);
            return null;
        }

        CurrentLine = pooled.Node.Get<LineHandler>();
        CurrentLine.SetUp();
        CurrentLine.SetStartPoint(node);
        LineStack.Push(CurrentLine);

        step.isNoticed = true;
        waitForNextNodeLoop?.Stop();
        waitForNextNodeLoop = StartRoutine(step.Run);
        return CurrentLine;
    }

    public void Clear()
    {
        EndFollowing();
        (CurrentNode, StartNode) = (null, null);
        NodeStack.Clear();
    }

    protected override void OnEnable()
    {
        cancellation ??= new CancellationTokenSource();
        if (isListening)
        {
            return;
        }

        // Until the handler goes: a pause must not cost it the next start.
        isListening = true;
        this.ListenWhileAlive<LevelSession>(EventKey.OnLevelCreated, _ => active = false);
        this.ListenWhileAlive(EventKey.OnGameStart, OnGameStart);
        this.ListenWhileAlive<bool>(EventKey.OnGamePaused, isPaused => active = !isPaused);
        this.ListenWhileAlive<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
        this.ListenWhileAlive<OneLineNode>(EventKey.OnNodeSelected, StartStroke);
        this.ListenWhileAlive<OneLineNode>(EventKey.OnNodeTouched, FixSegment);
    }

    protected override void OnDestroy()
    {
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }

    private static OneLineLevelMap? Board => Game.Controller.Playing?.CurrentLevelMap as OneLineLevelMap;

    private void OnGameStart()
    {
        active = true;
        Clear();
    }

    private void OnGameFinished(LevelSession session, bool isWin, ELoseReason reason)
    {
        active = false;
        CurrentNode?.SetNotice(false);
        CurrentNode = null;
        Clear();
    }

    // Taken whatever active says: while the game is not running the follow step does nothing, and its start clears the stroke.
    private void StartStroke(OneLineNode node)
    {
        if (StartNode is not null)
        {
            return;
        }

        EndFollowing();
        StartNode = node;
        RegisterNode(node).Forget();
        Sound.Controller.Instance?.PlayOneShot(lineCreatedSFX, Volume);
    }

    private void FixSegment(OneLineNode node)
    {
        if (StartNode is null || !active || CurrentNode is null || Board?.CanConnect(CurrentNode, node) is not { } path)
        {
            return;
        }

        Sound.Controller.Instance?.PlayOneShot(attachSFX, Volume);
        path.Travel();
        CurrentLine?.SetLastPoint(node);

        // The board's win test and the lesson hear of the segment before the next one exists.
        Messenger.Broadcast(EventKey.OnLineCreated, CurrentLine);
        node.Shake(0.2f, 0.04f, 0.03f, node.Node.LocalPosition).Forget();
        RegisterNode(node).Forget();
    }

    private void EndFollowing()
    {
        waitForNextNodeLoop?.Stop();
        waitForNextNodeLoop = null;
    }

    /// <summary>Cancels a stroke that has not fixed a segment yet.</summary>
    private void CancelStroke()
    {
        CurrentNode?.SetNotice(false);
        (CurrentNode, StartNode) = (null, null);
        CurrentLine?.SetActive(false);
        CurrentLine = null;
        NodeStack.Clear();
        EndFollowing();
    }

    /// <summary>Once a frame: the loose end follows the finger, and lifting it either parks the stroke or cancels it.</summary>
    private sealed class FollowStep(OneLineLogicHandler handler)
    {
        public bool isNoticed;

        public async Job Run(CancellationToken token)
        {
            while (!token.IsCancellationRequested)
            {
                await Wait.NextFrame(token);
                Follow();
            }
        }

        private void Follow()
        {
            if (!handler.active || handler.CurrentNode is not { } current)
            {
                return;
            }

            if (Input.IsPressed)
            {
                if (isNoticed)
                {
                    current.SetNotice(false);
                    isNoticed = false;
                }

                var point = CameraController.GetTouchPoint(Input.ScreenPoint);
                handler.CurrentLine?.SetCurrentPos(new Vector3(point, 0));
            }
            else if (!isNoticed)
            {
                isNoticed = true;
                if (handler.NodeStack.Count > 1)
                {
                    current.SetNotice(true);
                    handler.CurrentLine?.SetCurrentPos(current.GetPosition());
                }
                else
                {
                    handler.CancelStroke();
                }
            }
        }
    }
}
