/*
 * Weapon equipping screen, placed on the Noraml layer rather than among the popups.
 */
using Mirta.Ui;

public sealed class EquipWeaponFrame_Control : UiScreenController
{
    public override UILayer layer => UILayer.Noraml;
}
