/*
 * Loads the arsenal from the table and the saved record, and carries each later change back to the
 * record, the hub and the listeners. CreatAllWeaponData runs during construction, so the tables
 * and the player record must be loaded by then. OnWeaponGetStateChange is the centre: it swaps the
 * equipped weapon, ends offers for a weapon that is now owned, and saves. Attribute changes take a
 * shorter path, a message and a save.
 */
using kalvo;
using Mirta.GameData;
using Mirta.GameData.Tool;

/// <summary>Binds the weapon model to the Weapon table, the saved record and the hub's offers.</summary>
public sealed class WeaponData_Override(AttributeData attributeData, UserData userData) : WeaponData(attributeData, userData)
{
    private static DataCentre Hub => DataCentre.Instance;
    private static TableData Tables => DataManager.Instance.csvData;

    protected override Data_Weapon[] CreatAllWeaponData()
    {
        List<WeaponDefine> rows = Tables.Weapon.FindAll(row => row.isCommon == 1);
        // If several weapons are saved as equipped, the last in table order counts; if none is,
        // the hub's id stays as it was.
        if (rows.FindLast(row => Player.instance.GetWeaponState(row.id) == Type_WeaponGetState.Equipment) is { } equipped)
            Hub.equipmentWeaponID = equipped.id;

        // The sort is stable, so rows with the same orderNum keep their table order.
        Data_Weapon[] weapons = [.. rows.OrderBy(row => row.orderNum).Select(ToWeapon)];
        // A proportion below 1 marks a discount, which only matters while the weapon is not owned.
        Hub.discountWeaponList.AddRange(weapons
            .Where(weapon => weapon is { weaponState: Type_WeaponGetState.NotOwned, paymentProportion: < 1f })
            .Select(weapon => weapon.id));
        return weapons;
    }

    protected override Data_WeaponPart[] CreatWeaponAttributeData(int id)
    {
        WeaponDefine row = Tables.GetWeaponByid(id)!;
        return
        [
            ToPart(id, Type_WeaponPart.Muzzle, row.muzzleProperties),
            ToPart(id, Type_WeaponPart.Trigger, row.triggerProperties),
            ToPart(id, Type_WeaponPart.Scope, row.scopeProperties),
            ToPart(id, Type_WeaponPart.Magazine, row.magazineProperties),
        ];
    }

    protected override Data_Currency[] CreatWeaponCostData(int id)
    {
        WeaponDefine row = Tables.GetWeaponByid(id)!;
        // A price of 0 is left out, so the weapon cannot be requested in that currency.
        return ToolClass.Prices(row.price, row.BuyCostDiamond);
    }

    protected override void OnWeaponGetStateChange(int id, Type_WeaponGetState weaponGetState)
    {
        // The weapon put away and the one taken up are saved together, so that no start finds the player unarmed.
        using IDisposable _ = Player.instance.HoldSaves();
        // Only one weapon is equipped at a time. The call below enters this method again for the
        // old weapon with the state Own, which skips this branch, so the recursion ends after one
        // step. The hub's id must still name the old weapon at that point and is replaced
        // afterwards.
        if (weaponGetState == Type_WeaponGetState.Equipment && id != Hub.equipmentWeaponID)
        {
            SetWeaponGetState(Hub.equipmentWeaponID, Type_WeaponGetState.Own);
            Hub.equipmentWeaponID = id;
        }

        // Holds for an equipped weapon as well as for one merely owned.
        if (IsOwned(id))
            Hub.WithdrawDailyWeapon(id);
        MessageBus.Broadcast("MessageName_OnWeaponGetStateChange", id, weaponGetState);
        if (weaponGetState == Type_WeaponGetState.Own)
            EndOffersOf(id);
        Player.instance.SetWeaponInfo(id, weaponGetState);
    }

    protected override void OnWeaponAttributeChange(int weaponID, int attributeID, int attributeLevel)
    {
        MessageBus.Broadcast("MessageName_OnWeaponAttributeChange", weaponID);
        Player.instance.SetWeaponInfo(weaponID, attributeID, attributeLevel);
    }

    protected override void OnInsufficientCurrency(Data_Currency currencyData, Action resetRequsest) =>
        Prompts.Current.OfferTopUp(currencyData.type);

    protected override void PaySuccess()
    {
        // Grants the weapon or the part level first, so that listeners to the message find the
        // purchase in place.
        base.PaySuccess();
        MessageBus.Broadcast("MessageName_BuyOverUpdate");
    }

    private static void EndOffersOf(int id)
    {
        // Has no effect if the weapon was not discounted.
        Hub.discountWeaponList.Remove(id);
        Hub.SetDiscountWeapon();
        // Haggling goes on if it concerns another weapon.
        if (id == Player.instance.GetCountByRecordType(Player.RecordType.WeaponHaggleID))
            Hub.StopWeaponHaggle();
    }

    /// <summary>
    /// Both chapter bounds come from unlockLevel. Parts and prices stay null here and are built at
    /// the first request.
    /// </summary>
    private static Data_Weapon ToWeapon(WeaponDefine row) => new(
        row.id,
        row.name,
        (Type_Weapon)row.weaponType,
        Player.instance.GetWeaponState(row.id),
        isExclusive: false,
        minChapter: row.unlockLevel,
        maxChapter: row.unlockLevel,
        paymentProportion: row.actualProportion);

    private Data_WeaponPart ToPart(int weaponID, Type_WeaponPart type, List<int> attributeIDs) =>
        new(type, [.. attributeIDs.Select(attributeID => ToAttribute(weaponID, attributeID))]);

    /// <summary>
    /// The level comes from the player record, while the type and the value come from the property
    /// table; an attribute id listed for a weapon must therefore have a row there.
    /// </summary>
    private Data_Attribute ToAttribute(int weaponID, int attributeID)
    {
        int level = Player.instance.GetAttributeUpdateInfo(weaponID, attributeID);
        Type_Attribute type = (Type_Attribute)Tables.GetWeaponPropertyByID(attributeID)!.propertyType;
        return new(attributeID, level, new(type, p_attributeData.GetAttributeValueByLevel(attributeID, level)));
    }
}
