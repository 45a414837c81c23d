/*
 * Keeps one record per weapon and builds its parts and prices only when they are first asked for.
 * Hold is the inner access to the records, and GetWeaponDataById wraps it with a copy for callers.
 * Changes of state or attributes are stored first and then passed to the On... hooks, where a
 * subclass saves and announces them. Payments end in PaySuccess, which is subscribed in the
 * constructor.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

/// <summary>The player's arsenal. Queries hand out copies; an unknown weapon gives the all-zero record and changes nothing.</summary>
public abstract partial class WeaponData
{
    protected readonly AttributeData p_attributeData;
    protected readonly PayTool p_payTool;

    private readonly Dictionary<int, Data_Weapon> s_weaponDic;
    private readonly ILookup<Type_Weapon, int> s_weaponIDByWeaponTypeDic;

    protected WeaponData(AttributeData attributeData, UserData userData)
    {
        p_attributeData = attributeData;
        p_payTool = new(userData);
        p_payTool.onInsufficientCurrencyEvent += OnInsufficientCurrency;
        p_payTool.paySuccessEvent += PaySuccess;

        // Runs the subclass's method before that subclass's constructor body, so it may rely on
        // the attribute model set above but not on anything set up in such a body.
        Data_Weapon[] weapons = CreatAllWeaponData();
        allWeaponIDArray = Array.ConvertAll(weapons, weapon => weapon.id);
        // Throws if two weapons share an id.
        s_weaponDic = weapons.ToDictionary(weapon => weapon.id);
        s_weaponIDByWeaponTypeDic = weapons.ToLookup(weapon => weapon.type, weapon => weapon.id);
    }

    /// <summary>In the order of the weapon list.</summary>
    public int[] allWeaponIDArray { get; }

    /// <summary>
    /// A type without weapons gives an empty array.
    /// </summary>
    public int[] GetWeaponArrayByWeaponType(Type_Weapon weaponType) => [.. s_weaponIDByWeaponTypeDic[weaponType]];

    /// <summary>The parts and the prices are absent until some request has asked for them.</summary>
    public Data_Weapon GetWeaponDataById(int id, bool initAttribute, bool initCost) => Hold(id, initAttribute, initCost).Copy();

    /// <summary>True also for the equipped weapon.</summary>
    public bool IsOwned(int id) =>
        s_weaponDic.GetValueOrDefault(id).weaponState is Type_WeaponGetState.Own or Type_WeaponGetState.Equipment;

    public void SetWeaponGetState(int id, Type_WeaponGetState weaponGetState)
    {
        // Setting the present state again ends here, so the hook runs for real changes only.
        if (!s_weaponDic.TryGetValue(id, out Data_Weapon weapon) || weapon.weaponState == weaponGetState)
            return;
        // Stored before the hook is called, so that IsOwned already answers for the new state
        // inside it.
        s_weaponDic[id] = weapon with { weaponState = weaponGetState };
        OnWeaponGetStateChange(id, weaponGetState);
    }

    protected abstract Data_Weapon[] CreatAllWeaponData();

    protected abstract Data_WeaponPart[] CreatWeaponAttributeData(int id);

    protected abstract Data_Currency[] CreatWeaponCostData(int id);

    protected virtual void OnWeaponGetStateChange(int id, Type_WeaponGetState weaponGetState)
    {
    }

    protected virtual void OnWeaponAttributeChange(int weaponID, int attributeID, int attributeLevel)
    {
    }

    protected virtual void OnInsufficientCurrency(Data_Currency currencyData, Action resetRequsest)
    {
    }

    /// <summary>The model's own record, whose arrays must not leave the model.</summary>
    private Data_Weapon Hold(int id, bool withParts, bool withPrices)
    {
        // Leaves before anything is written, so an unknown id never enters the dictionary.
        if (!s_weaponDic.TryGetValue(id, out Data_Weapon weapon))
            return default;
        // Built once; later calls return the same array, with the levels that UpdateWeaponPart has
        // written into it.
        if (withParts)
            weapon.partArray ??= CreatWeaponAttributeData(id);
        if (withPrices)
            weapon.currencyArray ??= CreatWeaponCostData(id);
        // The dictionary gave out a copy of the struct, so the newly built arrays would be lost
        // without writing it back.
        return s_weaponDic[id] = weapon;
    }
}
