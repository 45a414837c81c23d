/*
 * Decides which buttons the window shows, what each of them does and which one the guide arrow
 * points at. InitAttributeArray calls OfferImprovement if the weapon's type fits the level and
 * OfferAnotherType if not. Each picks a layout, gives that layout's buttons their roles and
 * returns the one to stress, which is passed to Advise. A click then leaves for another screen, or
 * equips a weapon on the spot and has the level judged again. s_weaponId carries the weapon found
 * by OfferAnotherType to the equip button and its click.
 */
using Common;
using kalvo;
using Mirta.GameData;
using static UITool;

// The buttons that lead to a better weapon.
public partial class MapAttributesFrameAni_Control
{
    private const int EquipText = 130002;
    private const int UpgradeText = 160018;
    private const int ArsenalText = 200031;
    private const int CaptionPage = 0;
    private const int EquipPage = 2;

    private int s_weaponId;

    /// <summary>The pages of <c>m_btn_form</c>. Only the first shows the play button.</summary>
    private enum Layout { PlayAndAction, TwoActions, OneAction }

    private UI_FrameCommonBtn s_actionBtn1 => (UI_FrameCommonBtn)Window.m_btn_upgrade;
    private UI_FrameCommonBtn s_control_upgradeBtn => (UI_FrameCommonBtn)Window.m_btn_control_upgrade;
    private UI_FrameCommonBtn s_arsenalBtn => (UI_FrameCommonBtn)Window.m_btn_control_arsenal;
    private UI_FrameCommonBtn s_actionBtn2 => (UI_FrameCommonBtn)Window.m_btn_upgrade_arsenal2;

    /// <summary>
    /// The same button can change roles while the window is open, so its page, caption and click
    /// are set together.
    /// </summary>
    private static void SetRole(UI_FrameCommonBtn button, int captionText, Action click)
    {
        button.m_play.Page = CaptionPage;
        button.m_title.Text = Global.GetLanguage(captionText);
        button.m_down.Clicked.Set(click);
    }

    /// <summary>Among this chapter's weapons: the last one owned, else the first that money can buy, else -1.</summary>
    private static int IndexToShowInArsenal(Type_Weapon type)
    {
        WeaponData all = Centre.weaponData;
        // Keeps the order of the type's id array, so an index found here is also a place in that
        // array. Costs are loaded because IsSoldForMoney reads them; attributes are not needed.
        Data_Weapon[] weapons = Array.ConvertAll(
            all.GetWeaponArrayByWeaponType(type), id => all.GetWeaponDataById(id, initAttribute: false, initCost: true));
        int owned = Array.FindLastIndex(weapons, weapon => IsOfThisChapter(weapon) && all.IsOwned(weapon.id));
        // If this chapter's weapons at 2 and 3 are owned, the result is 3. If none is owned and
        // the first one with a price in money is at 4, it is 4.
        return owned >= 0 ? owned : Array.FindIndex(weapons, weapon => IsOfThisChapter(weapon) && IsSoldForMoney(weapon));

        static bool IsOfThisChapter(Data_Weapon weapon) => weapon.minChapter == Centre.chapterId;

        // Exclusive weapons are ruled out first, so their currencyArray is not read.
        static bool IsSoldForMoney(Data_Weapon weapon) =>
            !weapon.isExclusive && weapon.currencyArray!.Any(price => price.type == Type_Currency.Money);
    }

    private void Advise(UI_FrameCommonBtn advised)
    {
        // Goes over all common buttons directly in the window, whatever the layout, so the tone of
        // an earlier advice does not linger.
        foreach (UI_FrameCommonBtn button in Window.Children.OfType<UI_FrameCommonBtn>())
            button.m_tone.Page = button == advised ? 0 : 1;
        GlobalDataSource.Instance.OpenGuideArrow(advised, GuideArrowSide.Above, null);
    }

    /// <summary>For a weapon of a fitting type. Gives the button to point at.</summary>
    private UI_FrameCommonBtn OfferImprovement(LevelAttributeStandardState state)
    {
        bool canUpgrade = isCanUpdate(Centre.equipmentWeaponID, Centre.recommendAttributeArray!, out _);
        // At None the layouts without a play button are used: upgrade and arsenal if an upgrade is
        // possible, else the arsenal alone.
        if (state == LevelAttributeStandardState.None)
            return canUpgrade ? OfferUpgradeOrArsenal() : OfferArsenal();

        Window.m_btn_form.Page = (int)Layout.PlayAndAction;
        if (canUpgrade)
            SetUpgradeBtn(s_actionBtn1);
        else
            SetArsenalBtn(s_actionBtn1);
        // Recommend points at play. Any other state that gets here keeps play on offer but points
        // at the improvement.
        return state == LevelAttributeStandardState.Recommend ? s_playBtn : s_actionBtn1;
    }

    /// <summary>For a weapon of the wrong type. Gives the button to point at.</summary>
    private UI_FrameCommonBtn OfferAnotherType()
    {
        (AutoWeaponGuideType guide, s_weaponId) = AutoQueryWeapon();
        // Any other answer means that s_weaponId can be equipped, so it is used only past this
        // check.
        if (guide == AutoWeaponGuideType.GoArsenal)
            return OfferArsenal();
        Window.m_btn_form.Page = (int)Layout.TwoActions;
        // The fields are named for their roles in OfferUpgradeOrArsenal. Here the first one leads
        // to the arsenal and the second equips the weapon.
        SetArsenalBtn(s_control_upgradeBtn);
        EquipmentWeaponBtn(s_arsenalBtn);
        return s_arsenalBtn;
    }

    private UI_FrameCommonBtn OfferUpgradeOrArsenal()
    {
        Window.m_btn_form.Page = (int)Layout.TwoActions;
        SetUpgradeBtn(s_control_upgradeBtn);
        SetArsenalBtn(s_arsenalBtn);
        return s_control_upgradeBtn;
    }

    private UI_FrameCommonBtn OfferArsenal()
    {
        Window.m_btn_form.Page = (int)Layout.OneAction;
        SetArsenalBtn(s_actionBtn2);
        return s_actionBtn2;
    }

    private void SetUpgradeBtn(UI_FrameCommonBtn button) => SetRole(button, UpgradeText, ClickUpgradeBtn);

    private void SetArsenalBtn(UI_FrameCommonBtn button) => SetRole(button, ArsenalText, ClickArsenalBtn);

    private void EquipmentWeaponBtn(UI_FrameCommonBtn button)
    {
        // This page has texts of its own for the caption and the weapon's name, so SetRole does
        // not fit.
        button.m_play.Page = EquipPage;
        button.m_equip.Text = Global.GetLanguage(EquipText);
        button.m_weapon_name.Text = Centre.weaponData.GetWeaponDataById(s_weaponId, initAttribute: false, initCost: false).name;
        button.m_down.Clicked.Set(ClickEquipmentWeaponBtn);
    }

    private void ClickUpgradeBtn()
    {
        GMS.instance.LogLevelEnterUI_2(Global.currLevel, "Upgrade");
        Centre.showWeaponID = Centre.equipmentWeaponID;
        LeaveFor(UITag.MainWeaponUpgrade);
    }

    private void ClickArsenalBtn()
    {
        // Only the first wanted type is opened; WantedTypes has at least one entry. The index
        // beside it may be -1, when nothing in the chapter is owned or sold for money.
        Centre.showWeaponType = WantedTypes[0];
        Centre.showIndexInWeaponList = IndexToShowInArsenal(Centre.showWeaponType);
        LeaveFor(UITag.MainWeaponChoice);
    }

    private void ClickEquipmentWeaponBtn()
    {
        Centre.weaponData.SetWeaponGetState(s_weaponId, Type_WeaponGetState.Equipment);
        Centre.showWeaponID = s_weaponId;
        Showcase.Show(s_weaponId);
        WeaponAttributeData.instance.RegisteredWeaponInfo(s_weaponId);
        ChapterList.AnnounceSelection();
        // Comes last, so that the level is judged with the new weapon in place. If it now passes
        // EntersAtOnce, this click goes straight on into the level.
        InitAttributeArray(hasJustEquipped: true);
    }

    private void LeaveFor(UITag screen)
    {
        Close();
        UiMainController.Root.OpenController(screen, isPush: true);
    }
}
