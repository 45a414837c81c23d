/*
 * Main weapon selection screen, which sits on the Noraml layer.
 */
using Mirta.Ui;

public sealed class MainWeaponChoice_Control : UiScreenController
{
    public override UILayer layer => UILayer.Noraml;
}
