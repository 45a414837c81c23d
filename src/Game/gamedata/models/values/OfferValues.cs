/*
 * Holds the records of queued rewards, sign-in boards and store shelves, each built from the
 * shared reward and currency values. A shelf nests goods and the goods nest rewards, so their
 * copies go down level by level.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

public struct QueueRewardDataStruct(int id, Data_Reward rewardData, Data_Currency payData) : CopyInterface<QueueRewardDataStruct>
{
    public int id = id;
    public Data_Reward rewardData = rewardData;

    /// <summary>All zero for a free reward.</summary>
    public Data_Currency payData = payData;

    /// <summary>
    /// Assignment is enough while the reward and the price hold plain values; an array added to
    /// either would need copying here.
    /// </summary>
    public readonly QueueRewardDataStruct Copy() => this;
}

public struct Data_SignBoard(Data_Reward rewardData, bool isReceive) : CopyInterface<Data_SignBoard>
{
    public Data_Reward rewardData = rewardData;
    public bool isReceive = isReceive;

    public readonly Data_SignBoard Copy() => this;
}

public struct Data_Store(Type_Store type, Data_StoreGoods[] goodsArray) : CopyInterface<Data_Store>
{
    public Type_Store type = type;
    public Data_StoreGoods[] goodsArray = goodsArray;

    /// <summary>
    /// Each of the goods copies its own rewards in turn, so a caller may alter both levels without
    /// touching the source.
    /// </summary>
    public readonly Data_Store Copy() => this with { goodsArray = goodsArray.CopyEach() };
}

public struct Data_StoreGoods(
    uint id,
    Data_Currency sale_currency,
    uint limitNumber,
    uint boughtNumber,
    Data_Reward[] rewardArray) : CopyInterface<Data_StoreGoods>
{
    public uint id = id;
    public Data_Currency sale_currency = sale_currency;
    public uint limitNumber = limitNumber;
    public uint boughtNumber = boughtNumber;
    public Data_Reward[] rewardArray = rewardArray;

    public readonly Data_StoreGoods Copy() => this with { rewardArray = rewardArray.CopyEach() };
}
