using Platform;

namespace Dev;

// Short cuts that put the game into a situation which a player would take long to reach.
public partial class GameDriver
{
    /// <summary>The player's save. While the game is still starting, this runs it until the save is loaded.</summary>
    public SavePackage Save
    {
        get
        {
            Until(() => Situation.IsSaveLoaded, what: "the save to load");
            return SavePackage.Current;
        }
    }

    public int Balance(EResource resource) => Save.resourceData.Get(resource);

    /// <summary>Adds to a balance, or takes from it with a negative amount, and saves.</summary>
    public void Give(EResource resource, int amount)
    {
        Save.resourceData.Add(resource, amount);
        Save.resourceData.Save();
        auditor?.Forget();
    }

    /// <summary>Makes a level, counted from 1, the next one that the player gets in a mode.</summary>
    public void SetLevel(EGameMode mode, int number)
    {
        PlayByModeData progress = Save.playData.GetData(mode);
        (progress.level, progress.subLevel) = (number - 1, 0);
        Save.playData.Save();
        auditor?.Forget();
    }

    /// <summary>Replaces a row of the Config table, for this run and all that follow.</summary>
    public void Configure(string key, string value) => Always(() => ConfigTable.Override(key, value));

    /// <summary>Makes an outside service "ok", "slow" or "fail", for this run and all that follow.</summary>
    public void SetService(string name, string condition) => Always(() => StandIns.Current.Conditions.Set(name, condition));
}
