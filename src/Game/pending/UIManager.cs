/// <summary>
/// Static interface state, including the weapon in use, shared whichever UIManager is at hand.
/// </summary>
public sealed class UIManager : Component
{
    public static int CurrUseWeapon { get; set; }

    public static void HandleTempCurrency()
    {
    }

    public static void CancelCurrDelayedCall()
    {
    }
}
