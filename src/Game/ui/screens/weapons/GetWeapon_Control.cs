/*
 * Presents the weapon named by DataCentre.showWeaponID and equips it when the button is pressed.
 * OnEnter fills the texts, hides the title bar and opens the showcase, whose callback starts the
 * presentation. After equipping, a first weapon leads to the map and a later one back to its place
 * in the shop.
 */
using MainInterface;
using Mirta.GameData;
using Mirta.Ui;

/// <summary>Celebrates a weapon that has just been bought. The only way on is to equip it.</summary>
public sealed class GetWeapon_Control : UiScreenController
{
    private const int EquipText = 130002;

    /// <summary>
    /// Taken on entering, because by the time it is tested the press has already equipped a weapon.
    /// </summary>
    private bool s_isFirstWeapon;

    public override UILayer layer => UILayer.Noraml;

    private static DataCentre Centre => DataCentre.Instance;

    private UI_GetWeapon s_root => (UI_GetWeapon)p_root;
    private UI_WeaponBtnEquip m_equipBtn => (UI_WeaponBtnEquip)s_root.m_btn;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_equipBtn.m_title.Text = Global.GetLanguage(EquipText);
        m_equipBtn.m_down.Clicked.Set(ClickEquipBtn);
    }

    protected override void OnEnter()
    {
        GlobalDataSource.Instance.OpenGuideArrow(m_equipBtn, GuideArrowSide.Above, null);
        Data_Weapon weapon = Centre.weaponData.GetWeaponDataById(Centre.showWeaponID, initAttribute: false, initCost: false);
        s_root.m_name.Text = weapon.name;
        s_root.m_chapter.Text = UITool.GetWeaponLevelByWeapon(weapon);
        // OnExit opens the title bar again, so these two calls have to stay paired.
        UiMainController.Root.CloseController(UITag.Main_Title);
        Showcase.Open(canTurn: true, then: WeaponShopLoadCallback);
        // An equipped id of 0 means that the player had no weapon in hand before this one.
        s_isFirstWeapon = Centre.equipmentWeaponID == 0;
    }

    protected override void OnExit()
    {
        GlobalDataSource.Instance.CloseGuideArrow();
        UiMainController.Root.OpenController(UITag.Main_Title, isPush: false);
    }

    // Only now, since a weapon bought from an offer arrives before the showcase does.
    private static void WeaponShopLoadCallback()
    {
        Showcase.MoveTo(Showcase.Presentation);
        MessageBus.Broadcast(Showcase.GetEvent);
    }

    private void ClickEquipBtn()
    {
        Centre.weaponData.SetWeaponGetState(Centre.showWeaponID, Type_WeaponGetState.Equipment);
        if (!s_isFirstWeapon)
        {
            UITool.JumpWeaponShopByWeaponID(Centre.showWeaponID, isPush: false);
            return;
        }

        // Empties the stack first, so that the shop screens passed on the way here do not remain
        // beneath the map.
        UiMainController.Root.ClearControllerStack();
        UiMainController.Root.OpenController(UITag.MapFrame, isPush: false);
    }
}
