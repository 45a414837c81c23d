/*
 * Gives tests of the weapon screens a shop with known prices, a chosen balance and ready routes
 * through the screens. StockShop rewrites the weapon tables and then rebuilds the models that read
 * them, so it belongs before the screens are opened. The navigation methods build on each other,
 * from the main menu to the equipped weapon, the shop and the rifle list, and so must start at the
 * main menu.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Tests.Lobby;

/// <summary>The weapon screens, with the shipped weapons at prices of the test's own.</summary>
public abstract class ArmouryTest : LobbyTest
{
    protected const int Price = 1500;
    protected const int DiamondPrice = 40;
    protected const int PartPrice = 100;
    protected const int PartDiamondPrice = 3;

    /// <summary>
    /// Follows the model's order of sniper weapons, so it needs at least two of them.
    /// </summary>
    protected static WeaponDefine SecondRifle => Tables.GetWeaponByid(Hub.weaponData.GetWeaponArrayByWeaponType(Type_Weapon.Sniper)[1])!;
    protected static (int Money, int Diamonds) Balance => (Held(Type_Currency.Money), Held(Type_Currency.Diamond));
    protected static WeaponShowControl Stage => SceneObject.FindComponent<WeaponShowControl>()!;
    /// <summary>
    /// Fails unless exactly one weapon stands on the stage, which also catches an earlier one left
    /// behind.
    /// </summary>
    protected static Transform ShownWeapon => Assert.Single(Stage.m_weaponPoint!.Children);

    protected static Type_WeaponGetState StateOf(int id) => Hub.weaponData.GetWeaponDataById(id, false, false).weaponState;

    protected static void SetBalance(int money, int diamonds)
    {
        // SetCurrencyNumber is given the change, not the new total: to get from 500 to 2000 it is
        // passed 1500.
        User.SetCurrencyNumber(Type_Currency.Money, money - Balance.Money);
        User.SetCurrencyNumber(Type_Currency.Diamond, diamonds - Balance.Diamonds);
    }

    /// <param name="adjustSecondRifle">Sets what differs from the common terms.</param>
    protected static void StockShop(Action<WeaponDefine>? adjustSecondRifle = null, int chapter = 1)
    {
        foreach (WeaponDefine weapon in Tables.Weapon)
            (weapon.price, weapon.BuyCostDiamond, weapon.actualProportion, weapon.unlockLevel) = (Price, DiamondPrice, 1f, chapter);
        // Runs after the common terms, so that it can override them, and before the models are
        // rebuilt, so that they see its changes.
        adjustSecondRifle?.Invoke(SecondRifle);

        // With one attribute left on the muzzle and one on the scope, a part's price is that of a
        // single attribute. Three values mean a starting level and two upgrades.
        WeaponDefine rifle = Tables.GetWeaponByid(FirstRifle)!;
        (rifle.muzzleProperties, rifle.scopeProperties) = ([rifle.muzzleProperties[0]], [rifle.scopeProperties[0]]);
        SetLevels(rifle.muzzleProperties[0], Type_Attribute.Hurt, [100, 150, 225]);
        SetLevels(rifle.scopeProperties[0], Type_Attribute.Range, [4, 6, 8]);

        Hub.discountWeaponList.Clear();
        // The attribute model comes first because the weapon model is built on it, and the
        // discount is picked last, from the new weapons.
        Hub.attributeData = new AttributeData_Override();
        Hub.weaponData = new WeaponData_Override(Hub.attributeData, User);
        Hub.SetDiscountWeapon();
    }

    protected TView Go<TView>(Widget button) where TView : Widget
    {
        Click(button);
        TView view = Screens.WaitFor<TView>();
        Run.Wait(1f);
        return view;
    }

    protected UI_EquipWeaponFrame OpenEquipped() => Go<UI_EquipWeaponFrame>(View<UI_MainInterface>().m_BtnPlay);

    protected UI_MainWeaponFrame OpenShop() => Go<UI_MainWeaponFrame>(OpenEquipped().m_BtnArsenal);

    protected UI_MainWeaponChoice SelectSecondRifle()
    {
        UI_MainWeaponChoice rifles = Go<UI_MainWeaponChoice>(OpenShop().m_BtnSniper.m_down);
        // Index 1 is the second row, which is meant to be the same weapon as SecondRifle.
        Click(((UI_ListWeaponButton)rifles.m_list.ItemAt(1)!).m_down);
        return rifles;
    }

    private static int Held(Type_Currency currency) => (int)User.GetCurrencyNumber(currency);

    private static void SetLevels(int propertyId, Type_Attribute type, List<float> values)
    {
        WeaponPropertyDefine row = Tables.GetWeaponPropertyByID(propertyId)!;
        (row.propertyType, row.ValueList) = ((int)type, values);
        (row.CostCoinList, row.CostDiamondList) = (values.ConvertAll(_ => PartPrice), values.ConvertAll(_ => PartDiamondPrice));
    }
}
