using Newtonsoft.Json;

namespace DataManagement;

/// <summary>Who the player is, and the check-in that starts each game day.</summary>
public sealed class UserData : SaveData
{
    public delegate void OnUpdate(UserData userData);

    /// <summary>Days started by a check-in. A new player's first check-in starts none.</summary>
    public int day;
    public DateTime lastCheckIn;
    public string id = "";
    public string? lastCheckInDate;

    // Loaded into the field, because the property's setter would save a half-read record.
    [JsonProperty(nameof(UserName))]
    private string? userName;

    public event OnUpdate? onUpdate;

    [JsonIgnore]
    public string? UserName
    {
        get => userName;
        set
        {
            userName = value;
            onUpdate?.Invoke(this);
            Save();
        }
    }

    public override string Key() => SaveKey.UserData;

    public override void Init() => id = Rng.NewGuid().ToString();

    public void CheckIn()
    {
        if (lastCheckIn == default)
        {
            lastCheckIn = TimeManager.Now;
        }

        var next = GameDay.NextStart(lastCheckIn);
        Log.Info($"[Game] User data check in: last check in: {lastCheckIn}, now: {TimeManager.Now}, next: {next}");

        // Only a later day is a new one. A clock put back would otherwise start a day, and going forward again another, each
        // resetting the day's counters: the first bonus of the day, the lives granted and the gems converted, paid again.
        if (GameDay.HasLaterDayBegun(lastCheckIn))
        {
            StartNewDay();
        }

        Messenger.Broadcast(EventKey.OnCheckedIn);
        Save();
    }

    private void StartNewDay()
    {
        Log.Info("[Game] Check in new day");
        day++;
        lastCheckIn = TimeManager.Now;
        Messenger.Broadcast(EventKey.OnFirstLoginOfDay);
    }
}
