/*
 * Exercises the weapon model: what it lists, what weapons and part upgrades cost, which requests
 * are refused, and how ownership moves the current offers. Each scenario starts the game data with
 * StartFrom or Hub.StartLoad, then drives WeaponData directly. The purchase and equipment
 * scenarios judge the outcome by the messages raised and by the record read back from disk, so a
 * change held only in memory does not pass.
 */
using Mirta.GameData;
using static Mirta.GameData.Type_Currency;
using static Mirta.GameData.Type_WeaponGetState;
using static Mirta.GameData.Type_WeaponPart;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.GameData;

public sealed class WeaponModelTests : MetaGameTest
{
    private static WeaponData Weapons => Hub.weaponData;

    [Scenario]
    public void TheListHoldsTheCommonWeaponsInTheirOrderAndHandsOutCopies()
    {
        Hub.StartLoad();

        Assert.Equal([Rifle, Carbine, Pistol], Weapons.allWeaponIDArray);
        Assert.Equal([Rifle, Carbine], Weapons.GetWeaponArrayByWeaponType(Type_Weapon.Sniper));
        // An id that the list leaves out gives a weapon with id 0, not null or an exception.
        Assert.Equal(0, Weapons.GetMaxWeaponDataById(Hidden).id);
        Assert.Null(Weapons.GetWeaponDataById(Rifle, false, false).partArray);

        // Spoils a returned weapon; the reads that follow must still give the table's numbers,
        // such as Hurt 10 and not 999.
        Weapons.GetWeaponDataById(Rifle, true, true).partArray![0].attributeArray[0].value.value = 999;
        Assert.Equal([80, 6, 6], Values(Weapons.GetMaxWeaponDataById(Rifle)));
        Assert.Equal([40, 6, 5], Values(Weapons.GetWeaponDataByIdAndPartLevel(Rifle, [new(Muzzle, 2)])));
        // One muzzle upgrade lifts Hurt from 10 to 20 and Range from 4 to 6. Level 2 above has
        // Hurt 40, with Range already at its maximum of 6.
        Assert.Equal([new(Type_Attribute.Hurt, 10), new(Type_Attribute.Range, 2)], Weapons.GetAttributeOffsetByPartUp(Rifle, Muzzle));
        Assert.Equal([10, 4, 5], Values(Weapons.GetWeaponDataById(Rifle, true, false)));
    }

    [Scenario]
    public void AWeaponIsChargedOnceAtItsDiscount()
    {
        StartFrom(new() { Dollars = 5000, Diamonds = 100 });
        List<string> purchases = Hear("MessageName_BuyOverUpdate");

        Weapons.BuyWeaponRequest(Pistol, Diamond, 0f);
        Weapons.BuyWeaponRequest(Hidden, new(Money, 1));
        // The rifle costs 1000, so a discount of 0.3333 leaves 666.7, of which the fraction is
        // dropped: 666 is charged.
        Weapons.BuyWeaponRequest(Rifle, Money, 0.3333f);
        Weapons.BuyWeaponRequest(Rifle, Diamond, 0f);
        Weapons.SetWeaponGetState(Rifle, Equipment);
        // The rifle is already equipped, so this must neither take the 1 nor set the state back to
        // Own.
        Weapons.BuyWeaponRequest(Rifle, new(Money, 1));

        Assert.Single(purchases);
        Assert.Equal((5000 - 666, 100, Equipment), (OnDisk.Dollars, OnDisk.Diamonds, StoredState(Rifle)));
    }

    [Scenario]
    [InlineData(Money, 60002)]
    [InlineData(Diamond, 60003)]
    public void TooSmallABalanceOffersATopUp(Type_Currency currency, int toast)
    {
        // 999 is one short of the rifle's money price of 1000.
        StartFrom(new() { Dollars = 999, Diamonds = 39 });

        Weapons.BuyWeaponRequest(Rifle, currency, 0f);

        Assert.Equal((999, 39, NotOwned), (OnDisk.Dollars, OnDisk.Diamonds, StoredState(Rifle)));
        Assert.Equal([toast], Shown.Toasts);
        Assert.Equal([UITag.CurrencyAddFrame], Shown.Screens);
        Assert.Equal(currency, Hub.currencyAddFrameData.currencyType);
    }

    [Scenario]
    public void APartCostsWhatItsRisingAttributesCostUntilAllAreAtTheirMaximum()
    {
        StartFrom(new() { Dollars = 1000 });
        Assert.True(Weapons.TryGetWeaponPartCostData(Rifle, Muzzle, out Data_Currency[] prices, out _));
        Assert.Equal([new(Money, 150), new(Diamond, 1)], prices);

        // Hurt climbs 10, 20, 40, 80 while Range stops at 6 after one step. The first purchase
        // therefore pays for both (150), the next two for Hurt alone (200 and 300), and the fourth
        // finds nothing left to raise and takes nothing.
        List<int> balances = [];
        for (int purchase = 0; purchase < 4; purchase++)
        {
            Weapons.BuyWeaponPartRequest(Rifle, Muzzle, Money, 0f);
            balances.Add(OnDisk.Dollars);
        }

        Assert.Equal([850, 650, 350, 350], balances);
        Assert.Equal(NotOwned, StoredState(Rifle));
        // Reloading the record and building a second model from it proves that the upgrades were
        // saved.
        Record.LoadInfo();
        Assert.Equal([80, 6, 5], Values(new WeaponData_Override(Hub.attributeData, User).GetWeaponDataById(Rifle, true, false)));
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void APriceAndWhatItBuysReachTheDiskInOneWrite(bool isPart)
    {
        StartFrom(new() { Dollars = 1000 });
        // The listeners read the disk while the grant is being announced. A balance still at 1000
        // there shows that the price was not written ahead of what it buys.
        List<int> balancesOnDiskWhileGranting = [];
        MessageBus.AddListener<int, Type_WeaponGetState>("MessageName_OnWeaponGetStateChange",
            (_, _) => balancesOnDiskWhileGranting.Add(OnDisk.Dollars));
        MessageBus.AddListener<int>("MessageName_OnWeaponAttributeChange", _ => balancesOnDiskWhileGranting.Add(OnDisk.Dollars));

        if (isPart)
            Weapons.BuyWeaponPartRequest(Rifle, Muzzle, Money, 0f);
        else
            Weapons.BuyWeaponRequest(Rifle, Money, 0f);

        Assert.All(balancesOnDiskWhileGranting, balance => Assert.Equal(1000, balance));
        // Assert.All passes on an empty list, so this makes sure that a message was heard at all.
        Assert.NotEmpty(balancesOnDiskWhileGranting);
        // Max throws on an empty sequence, so a weapon without upgrades must still have part
        // entries, at level 0.
        int partLevel = OnDisk.WeaponUpdateInfo[Rifle].AttributeLevel.Max(part => part.AttributeLevel);
        Assert.Equal(isPart ? (850, 1) : (0, 0), (OnDisk.Dollars, partLevel));
        Assert.Equal(isPart ? NotOwned : Own, StoredState(Rifle));
    }

    [Scenario]
    public void EquippingPutsThePreviousWeaponAwayFirst()
    {
        StartFrom(new() { WeaponUpdateInfo = { [Rifle] = new() { WeaponID = Rifle, State = (int)Equipment } } });
        List<(int, Type_WeaponGetState)> changes = [];
        MessageBus.AddListener<int, Type_WeaponGetState>("MessageName_OnWeaponGetStateChange", (id, state) => changes.Add((id, state)));

        List<Type_WeaponGetState> rifleOnDiskWhilePistolIsTakenUp = [];
        MessageBus.AddListener<int, Type_WeaponGetState>("MessageName_OnWeaponGetStateChange", (id, _) =>
        {
            if (id == Pistol)
                rifleOnDiskWhilePistolIsTakenUp.Add(StoredState(Rifle));
        });

        Weapons.SetWeaponGetState(Pistol, Equipment);

        // The rifle is still stored as equipped when the pistol's change is announced, so the disk
        // does not pass through a state with no weapon equipped.
        Assert.Equal([Equipment], rifleOnDiskWhilePistolIsTakenUp);
        Assert.Equal([(Rifle, Own), (Pistol, Equipment)], changes);
        Assert.Equal((Own, Equipment, Pistol), (StoredState(Rifle), StoredState(Pistol), Hub.equipmentWeaponID));
    }

    [Scenario]
    public void EveryOfferMovesOnOnceItsWeaponIsOwned()
    {
        Hub.StartLoad();
        List<string> closings = Hear("CloseHaggleIcon");
        Hub.SetDiscountWeapon();
        Assert.Equal((Carbine, 0.25f, Rifle), (Hub.currentDiscountWeaponID, Hub.discount, Hub.dailyWeaponID));
        Hub.OpenWeaponHaggle(Hub.DistributionHaggleWeaponID());

        Weapons.SetWeaponGetState(Rifle, Own);
        // Owning the daily weapon moves that offer only; the haggle stays open until the carbine
        // is owned.
        Assert.Equal((Pistol, 0), (Hub.dailyWeaponID, closings.Count));

        Weapons.SetWeaponGetState(Carbine, Own);
        Assert.Equal((Pistol, 0.5f, 1), (Hub.currentDiscountWeaponID, Hub.discount, closings.Count));

        Weapons.SetWeaponGetState(Pistol, Own);
        // With all three weapons owned nothing is left to offer, so the ids and the discount go
        // back to 0.
        Assert.Equal((0, 0f, 0), (Hub.currentDiscountWeaponID, Hub.discount, Hub.dailyWeaponID));
    }

    /// <summary>
    /// Reads the saved record, not the model. The indexer throws if the record has no entry for the
    /// weapon.
    /// </summary>
    private static Type_WeaponGetState StoredState(int id) => (Type_WeaponGetState)OnDisk.WeaponUpdateInfo[id].State;

    /// <summary>
    /// Flattens by part, then by attribute: for the rifle, the muzzle's Hurt and Range come before
    /// the other part's value. The weapon must have been fetched with its parts, or partArray is
    /// null.
    /// </summary>
    private static IEnumerable<float> Values(Data_Weapon weapon) =>
        weapon.partArray!.SelectMany(part => part.attributeArray).Select(attribute => attribute.value.value);
}
