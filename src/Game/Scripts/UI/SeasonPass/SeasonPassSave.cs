namespace DataManagement;

// The quarterly season pass's record, which the package loads from the pass's registration.
public sealed partial class SavePackage
{
    public SeasonPassData seasonPassData => Record<SeasonPassData>();
}
