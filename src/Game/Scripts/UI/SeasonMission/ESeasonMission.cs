namespace DataManagement;

/// <summary>The two tracks of the season mission.</summary>
public enum ESeasonMission
{
    Free = 0,
    Vip = 1,
}
