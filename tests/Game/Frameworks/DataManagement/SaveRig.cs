using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Game.GameConfig;
using Newtonsoft.Json.Linq;

namespace Tests;

/// <summary>A host with only the tables and the save running, on a clock that moves when told to.</summary>
public sealed class SaveRig : IDisposable
{
    public static readonly Dictionary<int, BattlePassData> OneTier = new() { [0] = new BattlePassData(0, "Coin,1") };

    private readonly string folder = Directory.CreateTempSubdirectory("vellox-save").FullName;
    private readonly List<LogEntry> log = [];
    private Host host;

    public SaveRig(string now = "2027-03-12 10:00:00") => host = Start(Parse(now));

    /// <summary>Starts on a preferences file that an earlier build of the game wrote.</summary>
    public SaveRig(string now, string preferences)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), preferences);
        host = Start(Parse(now));
    }

    public SavePackage Save => SavePackage.Current;

    public IEnumerable<string> Warnings => log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    private static ReadOnlySpan<byte> Vector => "4826037159482603"u8;

    public static void Configure(string key, object value) => RemoteConfigDataHandler.GetConfig().configs.SetValue(key, $"{value}");

    /// <summary>Deciphers a stored entry without any of the game's code.</summary>
    public static string StoredJson(string key) => Decipher(Prefs.GetString(key));

    public static string Decipher(string entry)
    {
        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(entry), Vector));
    }

    public static string Encipher(string json)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(json), Vector));
    }

    public void Pass(double seconds) => host.Step(seconds);

    public void Restart(string? now = null)
    {
        var startTime = now is null ? Device.LocalNow : Parse(now);
        host.Quit();
        host = Start(startTime);
    }

    /// <summary>Restarts without a clean close.</summary>
    public void Kill()
    {
        var startTime = Device.LocalNow;
        host.Dispose();
        host = Start(startTime);
    }

    /// <summary>Restarts with this text in place of what closing the game stored under the key.</summary>
    public void RestartWithEntry(string key, string entry)
    {
        host.Quitting += () => Prefs.SetString(key, entry);
        Restart();
    }

    /// <summary>Restarts with this JSON value, of any type, in place of what closing the game stored under the key.</summary>
    public void RestartWithValue(string key, string json)
    {
        var startTime = Device.LocalNow;
        host.Quit();
        var file = Path.Combine(folder, "preferences.json");
        var values = JObject.Parse(File.ReadAllText(file));
        values[key] = JToken.Parse(json);
        File.WriteAllText(file, values.ToString());
        host = Start(startTime);
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }

    private static DateTime Parse(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = "97531864209753186420975318642097"u8.ToArray();
        return aes;
    }

    private Host Start(DateTime now)
    {
        var catalogue = new Catalogue(ContentFiles.Shipped);
        catalogue.AddAsset(RemoteConfigDataHandler.ResourceName, () => new RemoteConfig());
        catalogue.AddAsset(LiveEvent.ListKey, Content.GameEvents.LiveEvents);
        foreach (Content.ModeDescription mode in Content.GameModes.All)
        {
            catalogue.AddAsset(GameModeData.KeyOf(mode.Mode), mode.Make);
        }
        var started = new Host(new HostOptions { DataFolder = folder, Catalogue = catalogue, StartTime = now, LogSink = log.Add });
        var services = new Services { services = [new DatabaseService(), new PlayerDataService()] };
        var handler = Scene.Add(new ServiceHandler { services = services });
        started.Step(0);
        handler.StartServices().GetAwaiter().GetResult();
        return started;
    }
}
