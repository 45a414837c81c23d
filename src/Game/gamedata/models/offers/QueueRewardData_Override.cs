/*
 * Builds the list of untaken rewards once, during construction, and takes from its front.
 * PayRequest hands the first entry's price to the PayTool, which calls back either PaySuccess, to
 * grant and remove the entry, or OnInsufficientCurrency, to earn or offer what is missing. The
 * saved progress count and the list must advance together, since the count decides where the queue
 * starts next time.
 */
using kalvo;
using static kalvo.Player;

namespace Mirta.GameData;

/// <summary>The queue of the serpentine offer: the rows of the current round that the player has not taken yet.</summary>
public sealed class QueueRewardData_Override(UserData userData) : QueueRewardData(userData)
{
    private static DataCentre Hub => DataCentre.Instance;

    /// <summary>
    /// A free entry has a price of 0, which any balance covers, so it goes straight to PaySuccess.
    /// </summary>
    public override void PayRequest() => p_payTool.PayRequest(p_queueRewardDataList[0].payData);

    protected override List<QueueRewardDataStruct> CreatAllRewardData()
    {
        int taken = Player.instance.GetCountByRecordType(RecordType.QueueActivityProgress);
        int round = Player.instance.GetCountByRecordType(RecordType.QueueActivityRound);
        // Table order is queue order. With 6 rows in the round and 2 taken, the queue holds 4
        // entries and starts at the third row.
        return [.. DataManager.Instance.csvData.Serpentine.Where(row => row.Rounds == round).Skip(taken).Select(ToEntry)];
    }

    protected override void OnInsufficientCurrency(Data_Currency currencyData, Action resetRequsest)
    {
        if (currencyData.type != Type_Currency.AD)
        {
            Prompts.Current.OfferTopUp(currencyData.type);
            return;
        }

        AdManager.instance.LoadAndShowRewardedAd(earned =>
        {
            if (!earned)
                return;
            // Adds 1 rather than setting the balance to 1. That covers the price ToEntry gives, so
            // the retry can charge it, provided Hub.userData is the same object that the PayTool
            // charges.
            Hub.userData.SetCurrencyNumber(Type_Currency.AD, 1);
            resetRequsest();
        });
    }

    protected override void PaySuccess()
    {
        Player.instance.AddCountByRecordType(RecordType.QueueActivityProgress, 1);
        Grant(p_queueRewardDataList[0].rewardData);
        // Removed only after the grant, which reads entry 0, and before the broadcast, so
        // listeners already see the next reward in front.
        p_queueRewardDataList.RemoveAt(0);
        MessageBus.Broadcast("BuyOverUpdate_Serpentine");
    }

    private static void Grant(Data_Reward reward)
    {
        switch (reward.type)
        {
            case Type_Reward.Experience:
                Hub.userData.AddExperience(reward.count);
                break;
            // A weapon that is already owned matches no case and changes nothing.
            case Type_Reward.Weapon when !Hub.weaponData.IsOwned(reward.id):
                Hub.weaponData.SetWeaponGetState(reward.id, Type_WeaponGetState.Own);
                break;
            case Type_Reward.Currency:
                Hub.userData.SetCurrencyNumber((Type_Currency)reward.id, (int)reward.count);
                break;
        }
    }

    private static QueueRewardDataStruct ToEntry(SerpentineDefine row) =>
        new(row.ID, RewardOf(row), row.PayType == 0 ? default : new(Type_Currency.AD, 1));

    /// <summary>
    /// The first match wins, so a row with both a weapon and coins gives the weapon. Of a list,
    /// only the first entry is used.
    /// </summary>
    private static Data_Reward RewardOf(SerpentineDefine row) => row switch
    {
        { ItemList: [var item, ..] } => ParseReward(Type_Reward.Item, item),
        { WeaponList: [var weapon, ..] } => ParseReward(Type_Reward.Weapon, weapon),
        { CoinNumber: > 0 } => new(Type_Reward.Currency, (int)Type_Currency.Money, (uint)row.CoinNumber),
        { DiamondNumber: > 0 } => new(Type_Reward.Currency, (int)Type_Currency.Diamond, (uint)row.DiamondNumber),
        _ => default,
    };

    /// <summary>
    /// "12,1" gives id 12 and count 1. Any other number of parts throws, as does a negative count
    /// through the checked cast, and either stops the construction of the queue.
    /// </summary>
    private static Data_Reward ParseReward(Type_Reward type, string text) => text.Split(',') is [var id, var count]
        ? new(type, Numbers.ParseInt(id), checked((uint)Numbers.ParseInt(count)))
        : throw new FormatException($"The reward \"{text}\" is not of the form id,count.");
}
