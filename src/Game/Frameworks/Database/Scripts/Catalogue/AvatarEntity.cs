using Database;

namespace DataManagement;

/// <summary>An avatar picture or frame, which every player owns.</summary>
public sealed class AvatarEntity(TableRow row)
{
    public readonly string productID = row.Get<string>("Product");
    public readonly EItemGroupType type = row.Get<EItemGroupType>("Group");
}
