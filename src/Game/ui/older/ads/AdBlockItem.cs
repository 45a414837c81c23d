/*
 * Fills the card from the weapon's table row, which supplies the grade and the name, while the
 * icon is found by the id itself.
 */
using Ridgeline.Engine.Drawing;

/// <summary>The card of a weapon that an advertisement lends.</summary>
public sealed class AdBlockItem : OlderPanel
{
    public CanvasImage level = null!, weaponIcon = null!;
    public CanvasText weaponName = null!;

    public void SetItemInfo(int weaponId)
    {
        kalvo.WeaponDefine row = Tables.GetWeaponByid(weaponId)!;
        SetWeaponLevel(row.grade);
        SetWeaponIcon(weaponId);
        weaponName.Text = row.name;
    }

    /// <summary>
    /// The member's name in Global.WeaponGrade is part of the path, so renaming a member loses its
    /// drawing.
    /// </summary>
    public void SetWeaponLevel(int weaponGrade) =>
        ShowArt(level, Asset.Find<Art>($"Weapon/WeaponLevel/{Enum.GetName((Global.WeaponGrade)weaponGrade)}"));

    public void SetWeaponIcon(int weaponId) => ShowArt(weaponIcon, WeaponDiagram(weaponId));
}
