/*
 * Lets WeaponSelectBaseUI fill an exclusive weapon's view by handing it that view's own widgets;
 * nothing but the view is kept, so wrappers can be made freely.
 */
using MainInterface;

public sealed class ListWeaponButtonVip(UI_ListWeaponButtonVip s_obj) : WeaponSelectBaseUI
{
    public override PageController m_choiceController => s_obj.m_choice;
    public override TextWidget m_text => s_obj.m_text;
    public override TextWidget m_titleText => s_obj.m_title;
    public override LoaderWidget m_iconLoader => s_obj.m_weapon;
    public override UI_ListWeaponOwned m_owned => s_obj.m_owned;
    public override UI_BtnOff m_off => s_obj.m_off;
    public override Button m_downBtn => s_obj.m_down;
}
