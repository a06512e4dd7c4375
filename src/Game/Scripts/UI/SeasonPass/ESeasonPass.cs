namespace DataManagement;

/// <summary>The two tracks of the season pass.</summary>
public enum ESeasonPass
{
    Free = 0,
    Vip = 1,
}
