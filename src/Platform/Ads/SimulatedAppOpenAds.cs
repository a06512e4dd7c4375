namespace Platform;

/// <summary>App-open ads as the same plainly marked card.</summary>
public sealed class SimulatedAppOpenAds : SimulatedAdNetwork, IAppOpenAds
{
    internal SimulatedAppOpenAds(ServiceLink link) : base(link)
    {
    }

    /// <summary>A show displays nothing and reports nothing, as a hung network would.</summary>
    public bool NeverReports { get; set; }

    // Initialisation completes even when the network is down; the loads fail instead.
    public void Init(Action completed) => Link.Request(completed, completed).Forget();

    public void Load(string unitId, Action<IAppOpenAd?, AdError?> completed) => Deliver(completed).Forget();

    private async Job Deliver(Action<IAppOpenAd?, AdError?> completed)
    {
        var error = await Fill();
        completed(error == null ? new Ad(this) : null, error);
    }

    private sealed class Ad(SimulatedAppOpenAds network) : IAppOpenAd
    {
        bool isUsed;

        public event Action<AdValue>? Paid;
        public event Action? Closed;
        public event Action<AdError>? DisplayFailed;

        public bool CanShow => !isUsed && !network.NoFill;

        public void Show()
        {
            var couldShow = CanShow;
            isUsed = true;
            if (!network.NeverReports)
            {
                Play(couldShow).Forget();
            }
        }

        public void Dispose() => isUsed = true;

        async Job Play(bool couldShow)
        {
            // Such an ad can come in the middle of a level. On a phone it suspends the game, and so it does here.
            var scale = Time.Scale;
            Time.Scale = 0;
            var watched = await network.Play(AdKind.AppOpen, couldShow, () => Paid?.Invoke(new AdValue(4000, "USD")));
            if (Time.Scale == 0)
            {
                Time.Scale = scale;
            }

            if (watched == null)
            {
                DisplayFailed?.Invoke(AdError.NotDisplayed);
            }
            else
            {
                Closed?.Invoke();
            }
        }
    }
}
