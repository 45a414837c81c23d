/*
 * Sells upgrades for the parts of the weapon in DataCentre.showWeaponID. UpdateOrageData reads the
 * weapon, works out whether the chosen level asks for better attributes and selects the part to
 * start with. Each selection runs WeaponUpgradeSelectWeaponPart, which shows the gain, the price
 * of the next level and any requirement, then moves the showcase. After a purchase the same two
 * steps run again, so the guidance follows the new levels.
 */
using MainInterface;
using Mirta.GameData;

/// <summary>Sells the shown weapon's parts level by level, and leads the player to those that the chosen level calls for.</summary>
public sealed class MainWeaponUpgrade_Control : WeaponSaleScreen
{
    private const int LevelText = 200034;
    private const int NoPart = -1;

    private WeaponAttributeComponent s_weaponAttributeComponent = null!;
    private CommonButtonGroup s_commonButtonGroup = null!;
    private Data_Weapon s_weaponData;
    private WeaponPartLableList s_weaponPartLableList = null!;
    private bool s_isShowTip;
    /// <summary>
    /// Position in Parts of the recommended upgrade, or NoPart while there is none to recommend.
    /// </summary>
    private int s_guidePatrIndex = NoPart;

    private UI_MainWeaponUpgrade s_root => (UI_MainWeaponUpgrade)p_root;
    private TextWidget s_partLevelText => s_root.m_level;
    private Data_WeaponPart[] Parts => s_weaponData.partArray ?? [];
    /// <summary>
    /// Needs a weapon with at least one part and a valid selection, as the index is not checked.
    /// </summary>
    private Type_WeaponPart SelectedPart => Parts[s_weaponPartLableList.selectIndex].type;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_weaponAttributeComponent = new(s_root.m_Panel);
        s_commonButtonGroup = new(s_root.m_Btn);
        s_weaponPartLableList = new(s_root.m_list)
        {
            GetDataWeaponPartByIndex = index => Parts[index],
            WeaponUpgradeSelectWeaponPart = WeaponUpgradeSelectWeaponPart,
        };
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        UpdateOrageData();

        // The showcase may have had yet to load, or hold a weapon that was only looked at in the shop.
        Showcase.Open(canTurn: false, then: ShowSelectedPart);
    }

    protected override void OnExit()
    {
        base.OnExit();
        s_weaponAttributeComponent.OnExit();
        s_weaponPartLableList.OnExit();
        MessageBus.Broadcast(Showcase.ResetMoveEvent);
        GlobalDataSource.Instance.CloseGuideArrow();
    }

    /// <summary>
    /// Parts are bought without a discount, hence the 0.
    /// </summary>
    protected override void Buy(Type_Currency currency) => Weapons.BuyWeaponPartRequest(Centre.showWeaponID, SelectedPart, currency, 0f);

    protected override void BuyOverUpdate()
    {
        // Read again first, because the selection below must show the level and the price that
        // follow the purchase.
        UpdateOrageData();
        WeaponUpgradeSelectWeaponPart(s_weaponPartLableList.selectIndex);
        MessageBus.Broadcast(Showcase.UpgradeEvent);
    }

    protected override void NameGoods(FrameSecondDataSouce confirmation)
    {
        confirmation.weapon_name = s_weaponData.name;
        confirmation.weapon_part_name = UITool.GetPartNameByType(SelectedPart);
    }

    private void ShowSelectedPart()
    {
        // The load callback can come after the player has left, and must not change the showcase
        // then.
        if (viewState != Mirta.Ui.ViewState.Play)
            return;
        Showcase.Show(s_weaponData.id);
        // The position in the part list doubles as the showcase position, so the weapon is shown
        // first and the move follows.
        Showcase.MoveTo(s_weaponPartLableList.selectIndex);
    }

    private void UpdateOrageData()
    {
        // Leaves out the prices, which ShowNextLevel fetches for each part as it is selected.
        s_weaponData = Weapons.GetWeaponDataById(Centre.showWeaponID, initAttribute: true, initCost: false);
        s_weaponAttributeComponent.OnEnter(s_weaponData);
        // A null needAttributeArray means that no level asks for anything. An empty type array
        // admits every weapon; otherwise the weapon's type has to be in it.
        s_isShowTip = Centre.needAttributeArray is not null &&
            (Centre.needWeaponTypeArray.Length == 0 || Centre.needWeaponTypeArray.Contains(s_weaponData.type));
        s_guidePatrIndex = s_isShowTip ? UITool.GetAutoLinkUpgradeIndex(s_weaponData, Centre.recommendAttributeArray!) : NoPart;
        if (s_guidePatrIndex != NoPart)
        {
            // Starts the list again even after a purchase, so the selection jumps to the part
            // recommended next.
            s_weaponPartLableList.OnEnter(Parts.Length, s_guidePatrIndex);
            return;
        }

        InitPartSelect();
        if (s_isShowTip)
            MessageBus.Broadcast("OpenClickBreakGuide");
    }

    private void InitPartSelect()
    {
        // After a purchase the list is already entered, so the player's selection stays. On first
        // entry a default part that is not found gives -1, which Max turns into the first
        // position.
        if (!s_weaponPartLableList.isEnter)
            s_weaponPartLableList.OnEnter(Parts.Length, Math.Max(Array.FindIndex(Parts, part => part.type == Centre.defaultPartType), 0));
    }

    private void WeaponUpgradeSelectWeaponPart(int index)
    {
        s_weaponAttributeComponent.ShowOffsetData(Weapons.GetAttributeOffsetByPartUp(s_weaponData.id, Parts[index].type));
        // Comes before ShowRequirements, whose arrow points at the money button of the style
        // chosen here.
        ShowNextLevel(Parts[index].type);
        if (s_isShowTip)
            ShowRequirements(index);
        Showcase.MoveTo(index);
    }

    private void ShowNextLevel(Type_WeaponPart part)
    {
        // Prices mean that a next level is for sale, and a priced part with an empty list is at
        // its maximum. If neither holds, the buttons stay as they were.
        bool isPriced = Weapons.TryGetWeaponPartCostData(s_weaponData.id, part, out Data_Currency[] prices, out int level);
        if (prices.Length > 0)
            s_commonButtonGroup.OpenBuy(prices, unlockLevel: 0);
        else if (isPriced)
            s_commonButtonGroup.OpenMaxLevel();
        // Levels count from 0 in the data and from 1 on the screen, so level 0 reads as 1.
        s_partLevelText.Text = $"{Global.GetLanguage(LevelText)} {level + 1}";
    }

    private void ShowRequirements(int index)
    {
        s_weaponAttributeComponent.ShowOffsetDataTip(Centre.modeLevelType, Centre.needAttributeArray!, Centre.recommendAttributeArray!, []);
        // The arrow appears on the recommended part and goes away on the others. With NoPart
        // neither branch runs, which leaves an arrow opened elsewhere untouched.
        if (index == s_guidePatrIndex)
            GlobalDataSource.Instance.OpenGuideArrow(s_commonButtonGroup.moneyBuyBtn, GuideArrowSide.Above, null);
        else if (s_guidePatrIndex != NoPart)
            GlobalDataSource.Instance.CloseGuideArrow();
    }
}
