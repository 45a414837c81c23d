/*
 * Shows one weapon in the showcase and offers it for sale when a discount is running.
 * ShowWeaponById decides between the weapon on sale and the equipped one, and keeps the result in
 * s_data_Weapon for the buttons and the confirmation. The type buttons and the detail button both
 * lead to the choice screen, passing the type and the index through DataCentre.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;

/// <summary>The shop's front page: the weapon on sale, or else the equipped one, and a button for each weapon type.</summary>
public sealed class MainWeaponFrame_Control : WeaponSaleScreen
{
    private const string StatisticsName = "main";

    private CommonButtonGroup s_commonButtonGroup = null!;
    /// <summary>
    /// Holds the default record with id 0 until the first OnEnter.
    /// </summary>
    private Data_Weapon s_data_Weapon;

    private UI_MainWeaponFrame s_root => (UI_MainWeaponFrame)p_root;
    private UI_MainWeaponButton s_btnPistol => s_root.m_BtnPistol;
    private UI_MainWeaponButton s_btnShotgun => s_root.m_BtnShotgun;
    private UI_MainWeaponButton s_btnAssault => s_root.m_BtnAssault;
    private UI_MainWeaponButton s_btnSniper => s_root.m_BtnSniper;
    private Button s_detailBtn => s_root.m_detail;

    // Its text comes with the page, and nothing changes it.
    private TextWidget s_hotText => s_root.m_hot;

    private TextWidget s_nameText => s_root.m_name;

    /// <summary>
    /// Built on first use and then kept, since the button properties read the page and cannot serve
    /// before Init. A new weapon type needs an entry here to get its caption, its handler and its
    /// sale tag.
    /// </summary>
    private Dictionary<Type_Weapon, UI_MainWeaponButton> TypeButtons => field ??= new()
    {
        [Type_Weapon.Pistol] = s_btnPistol,
        [Type_Weapon.Shotgun] = s_btnShotgun,
        [Type_Weapon.Assault] = s_btnAssault,
        [Type_Weapon.Sniper] = s_btnSniper,
    };

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_commonButtonGroup = new(s_root.m_btn);
        s_detailBtn.Clicked.Set(JumpWeaponDetail);
        foreach ((Type_Weapon type, UI_MainWeaponButton button) in TypeButtons)
        {
            button.m_title.Text = UITool.GetWeaponTypeShowByType(type);
            // The loop variable is new in each round, so every handler keeps its own type.
            button.m_down.Clicked.Set(() => ClickWeaponType(type));
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        Showcase.Open(canTurn: true);
        // Passes 0 when nothing is on sale, which selects the equipped weapon.
        ShowWeaponById(Centre.currentDiscountWeaponID);
        Showcase.MoveTo(Showcase.Presentation);
        GMS.instance.LogEquipWeaponUIEnter(StatisticsName);
    }

    protected override void OnExit()
    {
        base.OnExit();
        GMS.instance.LogEquipWeaponUIExit(StatisticsName);
    }

    /// <summary>
    /// Needs no test for a sale, because the buy buttons are visible only while the weapon shown is
    /// the one on sale.
    /// </summary>
    protected override void Buy(Type_Currency currency) => Weapons.BuyWeaponRequest(Centre.showWeaponID, currency, Centre.discount);

    protected override void BuyOverUpdate() => Present(s_data_Weapon.id);

    protected override void NameGoods(FrameSecondDataSouce confirmation) => confirmation.weapon_name = s_data_Weapon.name;

    private static void ClickWeaponType(Type_Weapon type)
    {
        Centre.showWeaponType = type;
        // Tells the choice screen to pick the position itself: the last owned weapon of the type,
        // or the first if none is owned.
        Centre.showIndexInWeaponList = -1;
        UiMainController.Root.OpenController(UITag.MainWeaponChoice, isPush: true);
    }

    /// <summary>A weapon that has left the table has no list of its type to show.</summary>
    private void JumpWeaponDetail()
    {
        // Guards the jump, which would look up the type and the list position of a weapon that
        // does not exist.
        if (s_data_Weapon.id != 0)
            UITool.JumpWeaponShopByWeaponID(s_data_Weapon.id, isPush: true);
    }

    /// <param name="id">The weapon on sale, or 0.</param>
    private void ShowWeaponById(int id)
    {
        // With id 12 the sale buttons appear and weapon 12 is shown; with id 0 they are hidden and
        // the equipped weapon takes its place.
        bool isOnSale = id != 0;
        s_commonButtonGroup.visible = isOnSale;
        Centre.showWeaponID = isOnSale ? id : Centre.equipmentWeaponID;
        // Prices are asked for because ShowSale hands them to the buttons; the parts are not
        // needed here.
        s_data_Weapon = Weapons.GetWeaponDataById(Centre.showWeaponID, initAttribute: false, initCost: true);
        if (isOnSale)
            ShowSale();
        s_nameText.Text = s_data_Weapon.name;
        Showcase.Show(Centre.showWeaponID);
    }

    private void ShowSale()
    {
        // A record without prices passes an empty list, for which OpenBuy changes nothing.
        s_commonButtonGroup.OpenBuy(s_data_Weapon.currencyArray ?? [], s_data_Weapon.minChapter, Centre.discount);

        // A weapon on sale that has since left the table has the all-zero record, of no type.
        if (!TypeButtons.TryGetValue(s_data_Weapon.type, out UI_MainWeaponButton? button))
            return;
        // The badge goes on the button of the sold weapon's type, so the player can find the offer
        // from there too.
        UI_BtnOff tag = button.m_off;
        tag.m_c1.Page = 1;
        tag.m_title.Text = UITool.DiscountText(Centre.discount);
    }
}
