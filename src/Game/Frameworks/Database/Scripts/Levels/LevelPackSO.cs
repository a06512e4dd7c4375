/*
 * Keeps level packs in plain lists and finds a pack by its id, then a level within it, by linear
 * search that gives null on a miss.
 */
namespace DataManagement;

/// <summary>Level packs that are kept outside the database.</summary>
public sealed class LevelPackSO
{
    public int fromLevel;
    public int toLevel;
    public string[] packTypes = [];
    public string[] packNames = [];
    public List<LevelPack> packs = [];

    public LevelPack? GetPack(string? id) => string.IsNullOrEmpty(id) ? null : packs.Find(pack => pack.packId == id);

    /// <summary>The levels of one pack.</summary>
    public sealed class LevelPack
    {
        public required string packId;
        public List<LevelEntity> levelEntities = [];

        public int TotalLevel => levelEntities.Count;

        /// <summary>
        /// Matches the level's own number, not its list position; of duplicates the first wins.
        /// </summary>
        public LevelEntity? GetLevel(int level) => levelEntities.Find(entity => entity.LevelID == level);
    }
}
