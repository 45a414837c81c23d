using kalvo;
using Mirta.GameData;

// A weapon id of 0 stands for none.
public sealed partial class DataCentre
{
    private int s_dailyWeaponID;

    /// <summary>The weapons not owned and sold below their full price, in list order.</summary>
    public List<int> discountWeaponList { get; } = [];

    public int currentDiscountWeaponID { get; set; }

    /// <summary>The share taken off the price of <see cref="currentDiscountWeaponID"/>.</summary>
    public float discount { get; set; }

    /// <summary>Chosen on the first read, and again once the player owns it.</summary>
    public int dailyWeaponID
    {
        get
        {
            if (s_dailyWeaponID == 0)
                ResetDailyWeaponID();
            return s_dailyWeaponID;
        }
    }

    public void SetDiscountWeapon()
    {
        currentDiscountWeaponID = discountWeaponList.FirstOrDefault();
        discount = currentDiscountWeaponID == 0 ? 0f : 1f - Weapon(currentDiscountWeaponID).paymentProportion;
    }

    public void ResetDailyWeaponID() =>
        s_dailyWeaponID = DistributionWeaponID(Player.instance.GetCountByRecordType(Player.RecordType.WeaponHaggleID));

    /// <summary>The first weapon of the list that could be offered.</summary>
    public int DistributionWeaponID(int excludeID) => Array.Find(
        weaponData.allWeaponIDArray,
        id => id != excludeID && Weapon(id) is { weaponState: Type_WeaponGetState.NotOwned, isExclusive: false });

    public int DistributionHaggleWeaponID() => DistributionWeaponID(s_dailyWeaponID);

    internal void WithdrawDailyWeapon(int ownedWeaponID)
    {
        if (s_dailyWeaponID == ownedWeaponID)
            s_dailyWeaponID = 0;
    }

    private Data_Weapon Weapon(int id) => weaponData.GetWeaponDataById(id, initAttribute: false, initCost: false);
}
