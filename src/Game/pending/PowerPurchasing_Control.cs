/*
 * Power purchase screen, shown on the Popup layer.
 */
using Mirta.Ui;

public sealed class PowerPurchasing_Control : UiScreenController
{
    public override UILayer layer => UILayer.Popup;
}
