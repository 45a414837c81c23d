using Mirta.GameData.Tool;

namespace Mirta.GameData;

/// <summary>Rewards that are taken one after the other, each free or at a price.</summary>
public abstract class QueueRewardData
{
    protected readonly PayTool p_payTool;
    protected readonly List<QueueRewardDataStruct> p_queueRewardDataList;

    protected QueueRewardData(UserData userData)
    {
        p_payTool = new(userData);
        p_payTool.onInsufficientCurrencyEvent += OnInsufficientCurrency;
        p_payTool.paySuccessEvent += PaySuccess;
        p_queueRewardDataList = CreatAllRewardData();
    }

    public int rewardCount => p_queueRewardDataList.Count;

    /// <summary>Index 0 is the next reward; the all-zero record lies beyond both ends.</summary>
    public QueueRewardDataStruct GetRewardDataByIndex(int index) => p_queueRewardDataList.ElementAtOrDefault(index);

    /// <summary>Pays for the next reward, of which there must be one.</summary>
    public abstract void PayRequest();

    protected abstract List<QueueRewardDataStruct> CreatAllRewardData();

    protected virtual void OnInsufficientCurrency(Data_Currency currencyData, Action resetRequsest)
    {
    }

    protected virtual void PaySuccess()
    {
    }
}
