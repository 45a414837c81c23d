/*
 * Main weapon upgrade screen, on the same Noraml layer as the selection screen.
 */
using Mirta.Ui;

public sealed class MainWeaponUpgrade_Control : UiScreenController
{
    public override UILayer layer => UILayer.Noraml;
}
