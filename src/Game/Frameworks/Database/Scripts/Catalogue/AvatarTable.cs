/*
 * Turns avatar table rows into entities grouped by their type, and picks a random one from a group
 * on request.
 */
using Database;

namespace DataManagement;

/// <summary>The avatar pictures and frames, by item id.</summary>
public sealed class AvatarTable() : GroupedTable<AvatarEntity>("Product", avatar => avatar.type)
{
    protected override Table? Meta => DB_Avatar.MetaDefault;

    public AvatarEntity GetRandomByGroup(EItemGroupType groupType) => Rng.Pick(GetByGroup(groupType).Values.ToList());

    protected override AvatarEntity Read(TableRow row) => new(row);
}
