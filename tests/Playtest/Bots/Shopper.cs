using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;

namespace Ridgeline.Playtest.Bots;

/// <summary>Knows the way through the weapon screens. It pays in money only.</summary>
public sealed class Shopper(Playthrough run, Hands hands, ScreenDriver screens)
{
    private static DataCentre Centre => DataCentre.Instance;

    /// <summary>In the list of its type; -1 for a weapon that the shop does not show.</summary>
    public static int PlaceInShop(WeaponDefine weapon) =>
        Array.IndexOf(Centre.weaponData.GetWeaponArrayByWeaponType((Type_Weapon)weapon.weaponType), weapon.id);

    /// <summary>From anywhere in the lobby to the screen of the equipped weapon.</summary>
    public void GoToArmoury() => run.WaitUntil(() => !screens.DismissPopup() && StepTowardsArmoury(), "the equipped weapon's screen", 60f);

    /// <summary>From the shop's front page.</summary>
    public void Select(WeaponDefine weapon)
    {
        screens.Click<UI_MainWeaponFrame>(shop => (Type_Weapon)weapon.weaponType switch
        {
            Type_Weapon.Shotgun => shop.m_BtnShotgun,
            Type_Weapon.Assault => shop.m_BtnAssault,
            Type_Weapon.Pistol => shop.m_BtnPistol,
            _ => shop.m_BtnSniper,
        });
        screens.Click<UI_MainWeaponChoice>(choice => choice.m_list.ItemAt(PlaceInShop(weapon)) ?? throw run.Failure("The list must scroll."));
    }

    /// <summary>For the weapon or the part that is on show.</summary>
    public void Pay() => screens.Click<UI_CommonWeaponBtn>(
        prices => prices.m_btn05, prices => prices.m_btn07, prices => prices.m_btn08.m_btn_l, prices => prices.m_btn09.m_btn_l);

    public void BuySelected()
    {
        Pay();
        screens.Click<UI_GetWeapon>(prize => prize.m_btn);
    }

    /// <summary>Buys the weapon first if need be.</summary>
    public void Equip(WeaponDefine weapon)
    {
        GoToArmoury();
        screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnArsenal);
        Select(weapon);
        if (Centre.weaponData.IsOwned(weapon.id))
            screens.Click<UI_CommonWeaponBtn>(actions => actions.m_btn03);
        else
            BuySelected();
        run.WaitUntil(() => Centre.equipmentWeaponID == weapon.id, $"{weapon.name} to be equipped");
    }

    /// <summary>Buys the parts that the screen leads to, which are those that the level last chosen on the map calls for.</summary>
    public void UpgradeUntil(Func<bool> isEnough)
    {
        GoToArmoury();
        screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnUpgradd);
        while (!isEnough())
        {
            uint before = Centre.userData.GetCurrencyNumber(Type_Currency.Money);
            Pay();
            run.WaitUntil(() => Centre.userData.GetCurrencyNumber(Type_Currency.Money) < before, "the upgrade");
        }
    }

    private bool StepTowardsArmoury()
    {
        if (ScreenDriver.Find<UI_EquipWeaponFrame>() is { } armoury)
            return armoury.m_BtnPlay.CanBePressed;
        if (screens.TryClick<UI_GetWeapon>(prize => prize.m_btn) || screens.TryClick<UI_MainInterface>(menu => menu.m_BtnPlay))
            return false;
        hands.Tap(Key.Escape);
        hands.React();
        return false;
    }
}
