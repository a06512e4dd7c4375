using Game.Pool;

namespace Game;

/// <summary>One reward on its way to a counter, added as its tokens arrive, and in full whatever becomes of them.</summary>
public sealed class RewardFlight(EResource resource, int amount)
{
    public const string ScatterKey = "CoinScatter";

    public OnTokenSpawned? onSpawned;
    public Action? onAdded;
    public Action? onFinished;

    private const int MostTokens = 20;
    private const float SecondsBetweenTokens = 0.04f;
    private const float ShakeSeconds = 0.1f;

    /// <summary>Tokens that take longer than this have been cleared away.</summary>
    private const float LongestFlight = 8;

    private static readonly PerHost<List<RewardFlight>> inTheAir = new(() =>
    {
        Host.Current.Quitting += LandAll;
        return [];
    });

    private readonly int tokens = Math.Min(MostTokens, amount);
    private int spawned;
    private int arrived;
    private int delivered;
    private float lastShake = float.NegativeInfinity;

    private static ResourceData Resources => SavePackage.Current.resourceData;

    /// <summary>Some reward's tokens are on their way to a counter.</summary>
    public static bool IsAnyFlying => inTheAir.Value.Count > 0;

    private bool IsFlying => inTheAir.Value.Contains(this);

    private int Share => (int)((double)amount / tokens + 0.5);

    /// <summary>Credits and saves all that is still flying. Call it before the tokens are cleared away.</summary>
    public static void LandAll() => Array.ForEach([.. inTheAir.Value], flight => Log.Guard(flight.LandNow));

    /// <summary>The amount was promised before the flight, as when it was paid at a tap and is only shown on its way now.</summary>
    public bool isPromised;

    public void Launch(Node from, Node counter)
    {
        inTheAir.Value.Add(this);
        if (!isPromised)
        {
            Resources.Promise(resource, amount);
        }
        Routine.After(LongestFlight, LandNow, realTime: true);
        Scatter(from, counter).Forget();
    }

    private async Job Scatter(Node from, Node counter)
    {
        var (start, rest) = (from.Position, from.LocalPosition);
        var scatter = (await GameObjectSpawner.Instance.GetAsync(ScatterKey)).Node.Get<CoinScatter>();
        await scatter.SetUp(
            RewardHandler.GetToken(resource), SecondsBetweenTokens, start, tokens, counter,
            () => OnTokenLeft(from, rest), OnTokenArrived);
    }

    private void OnTokenLeft(Node from, Vector2 rest)
    {
        if (from.IsAlive() && Time.Now - lastShake >= ShakeSeconds)
        {
            lastShake = Time.Now;
            from.Shake(ShakeSeconds, freqency: 0.07f, amplitude: 7, rest).Forget();
        }

        onSpawned?.Invoke(++spawned, amount, tokens);
    }

    private void OnTokenArrived()
    {
        if (!IsFlying)
        {
            return;
        }

        Log.GuardEach(onAdded);
        if (++arrived < tokens)
        {
            Deliver(Math.Min(Share, amount - delivered));
        }
        else
        {
            Complete();
        }
    }

    private void LandNow()
    {
        if (IsFlying)
        {
            Complete();
            Resources.Save();
        }
    }

    private void Complete()
    {
        inTheAir.Value.Remove(this);
        Deliver(amount - delivered);
        onFinished?.Invoke();
    }

    private void Deliver(int share)
    {
        delivered += share;
        Resources.Deliver(resource, share);
    }
}
