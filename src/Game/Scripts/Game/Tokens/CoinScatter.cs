using Game.Pool;

namespace Game;

/// <summary>A pooled launcher that sends tokens off one after another. Hiding it stops the launching.</summary>
public sealed class CoinScatter : Component
{
    /// <summary>Calls <paramref name="onFinished"/> once for each token: when it arrives, or at once if the target has gone.</summary>
    public async Job SetUp(
        string resourceRef, float delay, Vector2 position, int amount, IHasNode? target, Action? onSpawned, Action? onFinished)
    {
        Node.Active = true;
        var cancellation = WhileRunning;
        for (var i = 0; i < amount; i++)
        {
            if (!target.IsAlive())
            {
                onFinished?.Invoke();
                continue;
            }

            var token = await GameObjectSpawner.Instance.GetAsync(resourceRef);
            cancellation.ThrowIfCancellationRequested();
            token.Node.Get<ResourceToken>().Spawn(position, target, onFinished);
            onSpawned?.Invoke();
            await Wait.RealSeconds(delay, cancellation);
        }

        Node.Active = false;
    }
}
