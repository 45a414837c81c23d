/*
 * Writes a weapon's texts, icon, ownership and discount into widgets that a subclass supplies, so
 * one set of rules serves both looks. The methods do not depend on each other's order and keep
 * nothing between calls. What was last written stays in the view, so a caller that reuses one has
 * to call Show and all three setters.
 */
using MainInterface;
using Mirta.GameData;

/// <summary>One weapon of the shop's list, in either of its looks.</summary>
public abstract class WeaponSelectBaseUI
{
    private const int OwnedText = 200044;
    private const int EquippedText = 200045;
    private const int OffText = 200046;

    public abstract PageController m_choiceController { get; }
    public abstract TextWidget m_text { get; }
    public abstract TextWidget m_titleText { get; }
    public abstract LoaderWidget m_iconLoader { get; }
    public abstract UI_ListWeaponOwned m_owned { get; }
    public abstract UI_BtnOff m_off { get; }
    public abstract Button m_downBtn { get; }

    public void Show(Data_Weapon weapon, Action clicked)
    {
        m_titleText.Text = weapon.name;
        m_text.Text = UITool.GetWeaponLevelByWeapon(weapon);
        m_iconLoader.Address = UITool.GetWeaponIconURLByWeaponID(weapon.id);
        m_downBtn.Clicked.Set(clicked);
    }

    public void SetSelectState(bool isSelected) => m_choiceController.Page = isSelected ? 1 : 0;

    public void SetWeaponGetState(Type_WeaponGetState state)
    {
        // An equipped weapon counts as owned too; the two differ only in the caption.
        bool isOwned = state is Type_WeaponGetState.Own or Type_WeaponGetState.Equipment;
        m_owned.m_c1.Page = isOwned ? 1 : 0;
        if (isOwned)
            m_owned.m_title.Text = Global.GetLanguage(state == Type_WeaponGetState.Equipment ? EquippedText : OwnedText);
    }

    /// <param name="discount">The share taken off the price.</param>
    public void SetDiscount(float discount)
    {
        // A discount of 0.2 turns to page 1 and fills both texts, while 0 turns to page 0 and
        // leaves them as they were.
        m_off.m_c1.Page = discount > 0f ? 1 : 0;
        if (discount <= 0f)
            return;
        m_off.m_title.Text = UITool.DiscountText(discount);
        m_off.m_off.Text = Global.GetLanguage(OffText);
    }
}
