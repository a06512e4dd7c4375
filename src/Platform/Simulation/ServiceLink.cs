namespace Platform;

/// <summary>The line between the game and one stand-in: every request is delayed or refused here.</summary>
internal sealed class ServiceLink(OutsideService service, StandIns standIns)
{
    /// <summary>Longer than every time-out the game keeps.</summary>
    private const float SlowSeconds = 8;

    public bool IsFailing => Condition == ServiceCondition.Fail;

    public bool IsSlow => Condition == ServiceCondition.Slow;

    private ServiceCondition Condition
    {
        get
        {
            var own = standIns.Conditions[service];
            var network = standIns.IsOnline ? standIns.Conditions[OutsideService.Network] : ServiceCondition.Fail;
            return NeedsNetwork && network > own ? network : own;
        }
    }

    private bool NeedsNetwork => service is not
        (OutsideService.Analytics or OutsideService.Attribution or OutsideService.Notifications or OutsideService.Haptics);

    /// <summary>Waits as long as the service takes, at least a frame, and tells whether it answered.</summary>
    public async Job<bool> TryReach()
    {
        if (IsSlow)
        {
            await Wait.RealSeconds(SlowSeconds);
        }
        await Wait.NextFrame();
        return !IsFailing;
    }

    public async Job Reach()
    {
        await TryReach();
        ThrowIfFailing();
    }

    /// <summary>A request without an answer: done at once, or late while the service is slow.</summary>
    public void Post(Action request)
    {
        ThrowIfFailing();
        if (IsSlow)
        {
            Request(request).Forget();
        }
        else
        {
            request();
        }
    }

    /// <summary>A request that is answered by callback on a later frame.</summary>
    public async Job Request(Action answered, Action? failed = null)
    {
        var outcome = await TryReach() ? answered : failed;
        outcome?.Invoke();
    }

    public void ThrowIfFailing()
    {
        if (IsFailing)
        {
            throw new ServiceException($"The {service.ToString().ToLowerInvariant()} service cannot be reached.");
        }
    }
}
