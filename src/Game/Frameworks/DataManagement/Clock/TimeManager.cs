namespace DataManagement;

/// <summary>The game clock. It is set from the device once a run, so changing the device's clock gains nothing.</summary>
public static class TimeManager
{
    private static readonly PerHost<DateTime> FirstOpenTime = new(() => DateTime.SpecifyKind(Device.LocalNow, DateTimeKind.Local));

    public static DateTime Now => FirstOpenTime.Value.AddSeconds(Time.RealNow);
}
