/*
 * Shows the parts of a weapon by index, with one component for all rows, and reports the selected
 * one through WeaponUpgradeSelectWeaponPart. A click goes to the base class's SetSelectIndex,
 * which calls OnObjChange for the part left and the part taken. Only the second call reaches the
 * listener.
 */
using MainInterface;
using Mirta.GameData;

/// <summary>The parts of the weapon that is being upgraded.</summary>
public sealed class WeaponPartLableList(ListWidget list) : VirtualListBase<UI_BtnWeaponPart>(list)
{
    public required Func<int, Data_WeaponPart> GetDataWeaponPartByIndex { get; init; }
    public Action<int>? WeaponUpgradeSelectWeaponPart { get; set; }

    protected override string GetListItemResource(int index) => UI_BtnWeaponPart.URL;

    protected override UI_BtnWeaponPart GetItem(int index, Panel view) => (UI_BtnWeaponPart)view;

    protected override void OnRenderItem(int index, UI_BtnWeaponPart item)
    {
        Type_WeaponPart type = GetDataWeaponPartByIndex(index).type;
        item.m_recommend.Page = 0;
        item.m_icon.Address = UITool.GetPartIconURLByType(type);
        item.m_title.Text = UITool.GetPartNameByType(type);
        // Captures the index of this render, so a reused view needs it set again.
        item.m_down.Clicked.Set(() => SetSelectIndex(index, item, isReset: false));
    }

    protected override void OnObjChange(int index, UI_BtnWeaponPart item, bool isSelect)
    {
        item.m_choice.Page = isSelect ? 1 : 0;
        if (isSelect)
            WeaponUpgradeSelectWeaponPart?.Invoke(index);
    }
}
