/*
 * Spreads ad revenue reports over time. The static Send methods for each network turn its data
 * into an ImpressionData and push it on the stack of the current instance; OnUpdate pops one at a
 * time and Send raises sendRevenueEvent with the current level and round. Those two are read at
 * sending, not when the ad was shown.
 */
using Platform;

namespace Game;

/// <summary>Holds paid impressions and releases one a second, the newest first.</summary>
public sealed class AdRevenueTracker : Component
{
    public const string Admob_Key = "admob";
    public const string Max_Key = "max";
    public const string USD_Key = "USD";

    private static readonly PerHost<AdRevenueTracker?> instance = new();
    private static readonly PerHost<SendRevenue?> listeners = new();

    public float Delay = 1;

    private readonly Stack<ImpressionData> stack = [];
    private float time;

    public delegate void SendRevenue(ImpressionData impression, int level, int round);

    public static event SendRevenue? sendRevenueEvent
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static AdRevenueTracker? Instance => instance.Value;

    /// <summary>
    /// Before OnStart has set the instance, the impression is dropped. Micros are millionths of the
    /// currency unit: 2,500,000 becomes 2.5.
    /// </summary>
    public static void SendRevenueAdmob(AdValue adValue, string format) => Instance?.AddData(new ImpressionData(
        adValue.Micros / 1_000_000f, MediationNetwork.GoogleAdMob, adValue.CurrencyCode, Admob_Key, adUnit: null, format));

    /// <summary>An impression whose revenue is unknown is reported as earning nothing.</summary>
    public static void SendRevenueIronsource(AdImpression impression, string? place) => Instance?.AddData(new ImpressionData(
        impression.Revenue ?? 0, MediationNetwork.IronSource, USD_Key, impression.AdNetwork, impression.InstanceName,
        impression.AdFormat, place: place));

    public void AddData(ImpressionData impression) => stack.Push(impression);

    /// <summary>
    /// Without a subscriber the impression is lost, since OnUpdate has already popped it.
    /// </summary>
    public void Send(ImpressionData impression) =>
        listeners.Value?.Invoke(impression, GlobalProperty.CurrentLevel, GlobalProperty.CurrentRound);

    protected override void OnStart()
    {
        instance.Value = this;
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - time <= Delay)
        {
            return;
        }

        // The clock restarts even when the stack is empty. With a delay of 1 and a check at 10.0,
        // an impression added at 10.4 leaves in the first update after 11.0.
        time = Time.Now;
        if (stack.TryPop(out var impression))
        {
            Send(impression);
        }
    }
}
