// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SmartRace/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the SmartRace table.</summary>
public sealed class DB_SmartRace : RowReference<SmartRace>
{
    public static TableColumn<string> _Country => SmartRace._Country;
    public string Country { get => TypedEntity.Country; set => TypedEntity.Country = value; }

    public static TableColumn<string> _UserName => SmartRace._UserName;
    public string UserName { get => TypedEntity.UserName; set => TypedEntity.UserName = value; }
}
