// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Gallery table.</summary>
public sealed class DB_Gallery : RowReference<Gallery>
{
    public static TableColumn<string> _PaintingID => Gallery._PaintingID;
    public string PaintingID { get => TypedEntity.PaintingID; set => TypedEntity.PaintingID = value; }

    public static TableColumn<string> _Category => Gallery._Category;
    public string Category { get => TypedEntity.Category; set => TypedEntity.Category = value; }

    public static TableColumn<string> _Reward => Gallery._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }
}
