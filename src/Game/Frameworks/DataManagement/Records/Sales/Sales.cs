/*
 * Keeps one entry per sale and place, and beside them one set of counters per sale. GetOrCreateNew
 * ties the two together: it finds or adds the entry, links it to the sale's counters and saves.
 * Changes are stored through the current package's SaleData record.
 */
namespace DataManagement;

/// <summary>Which sales were shown where today.</summary>
public sealed class Sales
{
    public List<Sale> saleDatas = new(30);
    public List<SharedData> sharedDatas = new(30);

    public bool ContainsSale(ESaleID saleID) => saleDatas.Exists(sale => sale.saleID == saleID);

    public bool ContainsSaleFromPlace(ESalePlace place) => saleDatas.Exists(sale => sale.place == place);

    public List<Sale> GetSaleFromPlace(ESalePlace place) => saleDatas.FindAll(sale => sale.place == place);

    public SharedData GetSharedData(ESaleID saleID) =>
        sharedDatas.Find(shared => shared.saleID == saleID) ?? Append(sharedDatas, new SharedData { saleID = saleID });

    public Sale GetOrCreateNew(ESalePlace place, ESaleID saleID)
    {
        var now = TimeManager.Now;
        var sale = saleDatas.Find(known => known.saleID == saleID && known.place == place)
            ?? Append(saleDatas, new Sale { saleID = saleID, place = place, createdDate = now, updatedDate = now });
        // Linked on each call, not just for new entries: a loaded entry holds its own copy, and
        // showings counted there would never reach sharedDatas.
        sale.data = GetSharedData(saleID);
        Save();
        return sale;
    }

    /// <summary>The sale's counters stay.</summary>
    public void DeleteSale(ESaleID saleID)
    {
        saleDatas.RemoveAll(sale => sale.saleID == saleID);
        Save();
    }

    /// <summary>The counters of those sales start over, unless another place still shows the sale.</summary>
    public void DeleteSaleFromPlace(ESalePlace place)
    {
        var deleted = GetSaleFromPlace(place).ConvertAll(sale => sale.saleID);
        saleDatas.RemoveAll(sale => sale.place == place);
        // Must follow the removal above, so that ContainsSale sees other places only. A sale at
        // Home and SaleInGame keeps its counters when Home is deleted.
        sharedDatas.RemoveAll(shared => deleted.Contains(shared.saleID) && !ContainsSale(shared.saleID));
        Save();
    }

    private static void Save() => SavePackage.Current.saleData.Save();

    private static T Append<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }
}
