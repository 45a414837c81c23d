using Mirta.GameData.Tool;

namespace Mirta.GameData;

public struct Data_Chapter : CopyInterface<Data_Chapter>
{
    public int id;
    public bool isActive;
    public Data_SelectModel[] selectModelArray;

    /// <summary>The selected mode's position in <see cref="selectModelArray"/>.</summary>
    public int selectIndex;

    public readonly Data_Chapter Copy() => this with { selectModelArray = selectModelArray.CopyEach() };
}

/// <summary>One mode of a chapter.</summary>
public struct Data_SelectModel : CopyInterface<Data_SelectModel>
{
    public int posId;
    public Type_ModelLevel type;
    public bool isActive;
    public int timeStamp;

    /// <summary>How many levels are finished.</summary>
    public byte progress;

    public byte length;
    public byte selectIndex;

    public readonly Data_SelectModel Copy() => this;
}

public struct Data_Level
{
    public int levelId;
    public Data_AttributeValue[] recommendAttributeArray;

    /// <summary>A weapon below these may not enter.</summary>
    public Data_AttributeValue[] thresholdAttributeArray;

    public Data_Reward[] rewardArray;
}
