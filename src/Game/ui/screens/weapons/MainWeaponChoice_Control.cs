/*
 * Lists the weapons of DataCentre.showWeaponType and lets the player buy or equip the selected
 * one. Entering reads light records, settles the index and starts the label list. Each selection
 * comes back through WeaponChoiceSelectWeapon, which refreshes the attributes, the buttons, the
 * showcase and the guide. Purchases arrive through the overrides of the base screen, while
 * equipping arrives as a broadcast from the button group. Full records are filled into
 * s_weaponArray on demand and dropped whenever the list is read again.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;

/// <summary>The weapons of one type, to compare, buy and equip.</summary>
public sealed class MainWeaponChoice_Control : WeaponSaleScreen
{
    /// <summary>The weapon that a new player is led to buy.</summary>
    public const int FirstPurchaseWeaponID = 11;

    private const string StatisticsName = "choice";
    private const int BuyTipTitleText = 6009;
    private const int BuyTipText = 6010;
    private const int BuyGuideText = 60022;

    private WeaponAttributeComponent s_weaponAttributeComponent = null!;
    private CommonButtonGroup s_commonButtonGroup = null!;
    private Data_Weapon[] s_weaponArray = [];
    private WeaponLableList s_weaponLableList = null!;

    private UI_MainWeaponChoice s_root => (UI_MainWeaponChoice)p_root;
    /// <summary>
    /// Looks the record up anew on each use, so it follows both the selection and a fresh
    /// s_weaponArray.
    /// </summary>
    private Data_Weapon Selected => CheckWeaponData(s_weaponLableList.selectIndex);

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_weaponAttributeComponent = new(s_root.m_Panel);
        s_commonButtonGroup = new(s_root.m_Btn);
        s_weaponLableList = new(s_root.m_list)
        {
            GetDataWeaponByIndex = index => s_weaponArray[index],
            WeaponChoiceSelectWeapon = WeaponChoiceSelectWeapon,
        };
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        GMS.instance.LogEquipWeaponUIEnter(StatisticsName);
        Listeners.Add(CommonButtonGroup.EquipEvent, Equip);
        // Must come before the index is settled, since the search below runs over this array.
        ReadWeapons();
        // The front page sets -1 to leave the choice to this screen. The last owned weapon is
        // taken: with positions 0, 1 and 3 owned, it is 3. If none is owned, the search gives -1
        // and Max turns it into 0.
        if (Centre.showIndexInWeaponList == -1)
            Centre.showIndexInWeaponList = Math.Max(Array.FindLastIndex(s_weaponArray, weapon => Weapons.IsOwned(weapon.id)), 0);
        s_weaponAttributeComponent.OnEnter(CheckWeaponData(Centre.showIndexInWeaponList));
        s_weaponLableList.OnEnter(s_weaponArray.Length, Centre.showIndexInWeaponList);

        // A showcase that had yet to load did not hear of the selection.
        Showcase.Open(canTurn: true, then: ShowSelected);
    }

    protected override void OnStartAniEnd() => BuyGuide();

    protected override void OnExit()
    {
        base.OnExit();
        GMS.instance.LogEquipWeaponUIExit(StatisticsName);
        s_weaponAttributeComponent.OnExit();
        s_weaponLableList.OnExit();
        GlobalDataSource.Instance.CloseGuideArrow();
    }

    /// <summary>
    /// The discount belongs to one weapon, so any other is bought with 0.
    /// </summary>
    protected override void Buy(Type_Currency currency) =>
        Weapons.BuyWeaponRequest(Selected.id, currency, IsOnSale(Selected) ? Centre.discount : 0f);

    protected override void BuyOverUpdate() => Present(Selected.id);

    protected override void NameGoods(FrameSecondDataSouce confirmation) => confirmation.weapon_name = Selected.name;

    private static bool IsOnSale(Data_Weapon weapon) => weapon.id == Centre.currentDiscountWeaponID;

    private static bool CanAfford(Data_Currency price) => Centre.userData.GetCurrencyNumber(price.type) >= price.value;

    /// <summary>
    /// Builds neither parts nor prices, which keeps a long list cheap. It also replaces records
    /// that CheckWeaponData had completed.
    /// </summary>
    private void ReadWeapons() => s_weaponArray = Array.ConvertAll(
        Weapons.GetWeaponArrayByWeaponType(Centre.showWeaponType),
        id => Weapons.GetWeaponDataById(id, initAttribute: false, initCost: false));

    /// <summary>The record with its parts and prices, which are built only for weapons that get selected.</summary>
    private Data_Weapon CheckWeaponData(int index)
    {
        // An index outside the list gives the default record, with id 0 and null arrays, instead
        // of throwing.
        if (index < 0 || index >= s_weaponArray.Length)
            return default;
        // A record straight from ReadWeapons lacks both arrays and is rebuilt here once; the next
        // selection of the same index returns the stored one.
        if (s_weaponArray[index] is { partArray: null } or { currencyArray: null })
            s_weaponArray[index] = Weapons.GetWeaponDataById(s_weaponArray[index].id, initAttribute: true, initCost: true);
        return s_weaponArray[index];
    }

    private void WeaponChoiceSelectWeapon(int index)
    {
        Data_Weapon weapon = CheckWeaponData(index);
        s_weaponAttributeComponent.ShowMaxData(weapon, Weapons.GetMaxWeaponDataById(weapon.id));
        // Has to precede BuyGuide, which asks the button group for the money button of the style
        // now on show.
        CheckButtonGroup(index);
        ShowSelected();
        BuyGuide();
    }

    private void ShowSelected()
    {
        // Also runs as the showcase's load callback, which can come when this screen is no longer
        // in play; the showcase is then left alone.
        if (viewState == Mirta.Ui.ViewState.Play)
            Showcase.Show(Selected.id);
    }

    private void CheckButtonGroup(int index)
    {
        Data_Weapon weapon = CheckWeaponData(index);
        // CheckWeaponData has filled currencyArray for any weapon in the list, which the buy cases
        // rely on. Of those two, the sale case must stand first, as the plain one would match its
        // weapon too.
        switch (weapon.weaponState)
        {
            case Type_WeaponGetState.Equipment:
                s_commonButtonGroup.OpenEquipped();
                break;
            case Type_WeaponGetState.Own:
                s_commonButtonGroup.OpenEquip();
                break;
            case Type_WeaponGetState.NotOwned when IsOnSale(weapon):
                s_commonButtonGroup.OpenBuy(weapon.currencyArray!, weapon.minChapter, Centre.discount);
                break;
            case Type_WeaponGetState.NotOwned:
                s_commonButtonGroup.OpenBuy(weapon.currencyArray!, weapon.minChapter);
                break;
        }
    }

    private void BuyGuide()
    {
        GlobalDataSource guide = GlobalDataSource.Instance;
        // The id test comes first and keeps out the default record, whose currencyArray is null.
        // Being able to pay one of the prices is enough to be led on.
        if (Selected.id != FirstPurchaseWeaponID || Weapons.IsOwned(Selected.id) || !Selected.currencyArray!.Any(CanAfford))
        {
            guide.CloseGuideArrow();
            return;
        }

        guide.OpenGuideArrow(s_commonButtonGroup.moneyBuyBtn, GuideArrowSide.Left, Global.GetLanguage(BuyGuideText));
        // The arrow returns with each selection that qualifies, but the tip opens only the first
        // time.
        if (Player.instance.IsFirstTime(Player.RecordType.GuideTip02))
            guide.OpenGuide_Tip(Global.GetLanguage(BuyTipTitleText), Global.GetLanguage(BuyTipText));
    }

    private void Equip()
    {
        if (Centre.showWeaponID == FirstPurchaseWeaponID)
            GlobalDataSource.Instance.CloseGuideArrow();
        Weapons.SetWeaponGetState(Selected.id, Type_WeaponGetState.Equipment);
        // The states have changed, so the records are read again before the list and the buttons
        // draw from them. The selected index stays valid because the weapon type is the same.
        ReadWeapons();
        s_weaponLableList.RefreshVirtualList();
        CheckButtonGroup(s_weaponLableList.selectIndex);
        Centre.showWeaponID = Selected.id;
    }
}
