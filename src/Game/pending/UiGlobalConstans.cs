/*
 * Numeric tags for screens; the values are explicit, so reordering the names changes nothing.
 */
namespace Mirta.Ui;

public static class GlobalConstans
{
    public enum UITag : ushort { PlayerLevelAni = 16, Mask = 25, CurrencyAddFrame = 36 }
}
