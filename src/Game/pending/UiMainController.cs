/*
 * Shared entry for opening and closing screens by UITag; whether an opened screen is pushed is up
 * to the caller.
 */
using static Mirta.Ui.GlobalConstans;

public sealed class UiMainController : Mirta.SingleClass<UiMainController>
{
    public void OpenController(UITag uITag, bool isPush)
    {
    }

    public void CloseController(UITag tag)
    {
    }
}
