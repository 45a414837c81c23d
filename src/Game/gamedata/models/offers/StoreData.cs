/*
 * Keeps the stores by type, as the subclass creates them during construction, and counts purchases
 * against limits.
 */
namespace Mirta.GameData;

/// <summary>Goods with prices and purchase limits. The id of a goods is its position in its store.</summary>
public abstract class StoreData
{
    private readonly Dictionary<Type_Store, Data_Store> s_storeDic;

    /// <summary>
    /// Two stores of the same type make this throw.
    /// </summary>
    protected StoreData() => s_storeDic = CreatAllStoreData().ToDictionary(store => store.type);

    public Data_Store GetStoreDataByType(Type_Store storeType) => s_storeDic.GetValueOrDefault(storeType).Copy();

    /// <summary>
    /// An unknown store gives an empty array, but an id outside the store throws.
    /// </summary>
    public Data_Reward[] GetStoreRewardArrayByTypeAndID(Type_Store storeType, uint id) =>
        s_storeDic.TryGetValue(storeType, out Data_Store store) ? store.goodsArray[id].Copy().rewardArray : [];

    public bool CanBuyGoodsWithLimits(Type_Store storeType, uint id)
    {
        // Unlike the other lookups, this throws for an unknown store.
        Data_StoreGoods goods = s_storeDic[storeType].goodsArray[id];
        return goods.boughtNumber < goods.limitNumber;
    }

    public void AddStoreBoughtNumber(Type_Store storeType, uint id, uint num)
    {
        if (!s_storeDic.TryGetValue(storeType, out Data_Store store))
            return;
        // The goods array is shared with the dictionary's entry, so the count persists. The limit
        // is not consulted here; CanBuyGoodsWithLimits does that.
        store.goodsArray[id].boughtNumber += num;
        OnGoodsBoughtNumberChange(storeType, id, store.goodsArray[id].boughtNumber);
    }

    protected abstract Data_Store[] CreatAllStoreData();

    protected virtual void OnGoodsBoughtNumberChange(Type_Store storeType, uint id, uint boughtNumber)
    {
    }
}
