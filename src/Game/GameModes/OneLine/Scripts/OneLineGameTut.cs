/*
 * Two messages drive the lesson once the hand has loaded: a node press starts the glide, and the
 * first segment drawn hides the hand and calls onFinished. Loading and gliding wait across frames,
 * so each keeps the run number it began with and stops once Destroy has raised it.
 */
using Game.Pool;

namespace Game.OneLine;

/// <summary>
/// The first level's lesson: a hand rests on the board's first node and, once a node is pressed, glides from there to the
/// second node again and again, until the first segment is drawn.
/// </summary>
public sealed class OneLineGameTut : GameTut
{
    private const float Pause = 0.7f;
    private const float Speed = 1.3f;
    private const float Arrived = 0.05f;

    public required string handTutObj;

    private Engine.Node? handObj;
    private Node? firstNode;
    private Node? nextNode;
    private bool isPathCreated;

    /// <summary>Counts the runs, so that the moves of an earlier one end with it.</summary>
    private int run;

    private bool IsRunning(int ofRun) => ofRun == run && !isPathCreated;

    public override void SetUp(IRoundHost gameController, Action? onFinished)
    {
        base.SetUp(gameController, onFinished);
        PlayTut();
    }

    public void PlayTut()
    {
        isPathCreated = false;
        ShowHand(run).Forget();
    }

    public async Job MoveHand(Vector2 fromPosition, Vector2 toPosition)
    {
        int ofRun = run;
        if (handObj is not { } hand)
        {
            return;
        }

        float distance = Vector2.Distance(fromPosition, toPosition);
        hand.LocalPosition = fromPosition;
        await Wait.Seconds(Pause);
        while (IsRunning(ofRun) && hand.IsAlive())
        {
            if (Vector2.Distance(hand.LocalPosition, toPosition) > Arrived)
            {
                // The step scales with the whole distance, so a glide lasts about 1 / 1.3 = 0.77
                // seconds at any length; a distance of 2 and a 0.02 second frame give 0.052.
                float most = distance * Time.Delta * Speed;
                var way = toPosition - hand.LocalPosition;
                // A remainder within one step is taken whole, so the hand lands on the target
                // instead of overshooting it.
                hand.LocalPosition += way.Length() <= most ? way : Vector2.Normalize(way) * most;
                await Wait.NextFrame();
                continue;
            }

            await Wait.Seconds(Pause);
            // The lesson may have ended during the pause, so it is checked again before the next
            // lap starts from fromPosition.
            if (IsRunning(ofRun))
            {
                MoveHand(fromPosition, toPosition).Forget();
            }

            return;
        }
    }

    public override void Destroy()
    {
        run++;
        RemoveListeners();
        isPathCreated = false;
    }

    private async Job ShowHand(int ofRun)
    {
        var hand = (await GameObjectSpawner.Instance.GetAsync(handTutObj, EPool.Temporary)).Node;
        // Destroy may have run during the load, and the glide needs two nodes; otherwise the hand
        // is hidden and nothing is listened for.
        if (ofRun != run || gameController?.CurrentLevelMap is not OneLineLevelMap { nodes.Count: >= 2 } map)
        {
            hand.Active = false;
            return;
        }

        (firstNode, nextNode) = (map.nodes[0], map.nodes[1]);
        hand.Position = firstNode.Node.Position;
        hand.Active = true;
        handObj = hand;
        Messenger.AddListener<Node>(EventKey.OnNodeSelected, OnNodeSelected);
        Messenger.AddListener<LineHandler>(EventKey.OnLineCreated, OnLineCreated);
    }

    private void OnNodeSelected(Node node)
    {
        if (nextNode is not null)
        {
            MoveHand(node.Node.Position, nextNode.Node.Position).Forget();
        }
    }

    private void OnLineCreated(LineHandler line)
    {
        isPathCreated = true;
        RemoveListeners();
        handObj.OrNull()?.Active = false;
        onFinished?.Invoke();
        // Destroy sets isPathCreated back to false, so from here the raised run number is what
        // stops a waiting glide.
        Destroy();
    }

    private void RemoveListeners()
    {
        Messenger.RemoveListener<Node>(EventKey.OnNodeSelected, OnNodeSelected);
        Messenger.RemoveListener<LineHandler>(EventKey.OnLineCreated, OnLineCreated);
    }
}
