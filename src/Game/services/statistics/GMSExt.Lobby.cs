/*
 * Reports what the player does between levels: energy, level-ups, weapon screens, the shop and
 * reviews. Most methods name an event and add the player's state, which the small properties read
 * afresh from the player's data on each use, so an event shows the values at the moment of its
 * call. The energy events share SendEnergy and so carry the same three parameters.
 */
using Mirta.GameData;

namespace kalvo;

public static partial class GMSExt
{
    /// <summary>
    /// A ready-made parameter that can be dropped into a Send call. Being computed, it gives the
    /// strength left at that moment: report before spending to send the old amount, after to send
    /// the new.
    /// </summary>
    private static (string, object) Energy => ("energy", DataCentre.Instance.userData.Strength);
    private static (string, object) MaxLevelIndex => ("maxLevelIndex", ClearedLevels);

    /// <summary>A level was refused for lack of energy.</summary>
    public static void LogEnergyEnterLevel(this GMS self) => SendEnergy("energy_enterLevel");

    public static void LogEnergyClick(this GMS self) => SendEnergy("energy_click");

    public static void LogEnergyBuyAd(this GMS self) => SendEnergy("energy_buy_ad");

    public static void LogEnergyBuyGold(this GMS self) => SendEnergy("energy_buy_gold");

    /// <summary>
    /// The event name holds the level read now. If the data already says 8, the name ends in 8, so
    /// call this after the level has been raised to report the new one.
    /// </summary>
    public static void LogPlayerLevelUp(this GMS self) => Send($"player_levelUp_{PlayerLevel}", MaxLevelIndex);

    public static void LogPlayerLevelUpClaim(this GMS self) => Send($"player_levelUp_claim_{PlayerLevel}", MaxLevelIndex);

    /// <summary>
    /// Here levelID carries the player's own level, not the number of a battle level.
    /// </summary>
    public static void LogEquipWeaponUIEnter(this GMS self, string enterType) =>
        Send("equipweapon_ui_enter", ("levelID", PlayerLevel), ("enterType", enterType));

    public static void LogEquipWeaponUIExit(this GMS self, string enterType) =>
        Send("equipweapon_ui_exit", ("levelID", PlayerLevel), ("enterType", enterType));

    public static void LogChangeWeapon(this GMS self, int level, int weaponID) =>
        Send("EVT_CHANGE_WEAPON", ("LEVEL", level), ("WEAPONID", weaponID));

    /// <summary>
    /// The same count of cleared levels that other events send as maxLevelIndex.
    /// </summary>
    public static void LogEnterShop(this GMS self) => Send("enter_shop", ("primaryLvIndex", ClearedLevels));

    public static void LogWeaponHaggleOpen(this GMS self) => Send("LogWeaponHaggleOpen");

    public static void LogWeaponHaggleBuy(this GMS self) => Send("LogWeaponHaggleBuy");

    /// <summary>
    /// The total joins both values into one text, so that each combination can be counted as a
    /// single value: 3 and true give "3_True".
    /// </summary>
    public static void LogDailyWeaponUI(this GMS self, int offLevel, bool isBuy) =>
        Send("LogDailyWeaponUI", ("offLevel", offLevel), ("isBuy", isBuy), ("total", $"{offLevel}_{isBuy}"));

    public static void LogCurrencyAddUI(this GMS self, Type_Currency currencyType, string select) =>
        Send("LogCurrencyAddUI", ("currencyType", currencyType), ("select", select), ("total", $"{currencyType}_{select}"));

    public static void LogReview(this GMS self, int level, bool goahead) =>
        Send("EVT_REVIEW_GAME", ("LEVEL", level), ("GO_AHEADID", goahead));

    public static void LogClickBtnReview(this GMS self, int level) => Send("EVT_CLICK_BTN_REVIEW", ("LEVEL", level));

    private static void SendEnergy(string eventName) => Send(eventName, MaxLevelIndex, ("playerLevel", PlayerLevel), Energy);
}
