/*
 * Popup-layer screen for adding currency, opened with a Data value that says which currency is
 * meant.
 */
using Mirta.GameData;

public sealed class CurrencyAddFrame_Control : UiScreenController
{
    public override Mirta.Ui.UILayer layer => Mirta.Ui.UILayer.Popup;

    public struct Data
    {
        public Type_Currency currencyType;
    }
}
