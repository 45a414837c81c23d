/*
 * Shows the shop's weapons by index and reports the selected one through WeaponChoiceSelectWeapon.
 * The base class asks for a component address, has the view wrapped and rendered, and calls
 * OnObjChange as the selection moves. Weapons are looked up again at each render, so no copy of
 * them is held here.
 */
using MainInterface;
using Mirta.GameData;

/// <summary>The shop's weapons of one type.</summary>
public sealed class WeaponLableList(ListWidget list) : VirtualListBase<WeaponSelectBaseUI>(list)
{
    public required Func<int, Data_Weapon> GetDataWeaponByIndex { get; init; }
    public Action<int>? WeaponChoiceSelectWeapon { get; set; }

    protected override string GetListItemResource(int index) =>
        GetDataWeaponByIndex(index).isExclusive ? UI_ListWeaponButtonVip.URL : UI_ListWeaponButton.URL;

    // By the view, which may still show a weapon of the type listed before.
    protected override WeaponSelectBaseUI GetItem(int index, Panel view) =>
        view is UI_ListWeaponButtonVip exclusive ? new ListWeaponButtonVip(exclusive) : new ListWeaponButton((UI_ListWeaponButton)view);

    protected override void OnRenderItem(int index, WeaponSelectBaseUI item)
    {
        Data_Weapon weapon = GetDataWeaponByIndex(index);
        DataCentre centre = DataCentre.Instance;
        // Given again on each render, because a reused view must report its present index and not
        // its last one.
        item.Show(weapon, () => SetSelectIndex(index, item, isReset: false));
        item.SetSelectState(s_selectIndex == index);
        item.SetWeaponGetState(weapon.weaponState);
        item.SetDiscount(weapon.id == centre.currentDiscountWeaponID ? centre.discount : 0f);
    }

    protected override void OnObjChange(int index, WeaponSelectBaseUI item, bool isSelect)
    {
        item.SetSelectState(isSelect);
        // Deselecting only repaints; the listener hears of the new item alone.
        if (isSelect)
            WeaponChoiceSelectWeapon?.Invoke(index);
    }
}
