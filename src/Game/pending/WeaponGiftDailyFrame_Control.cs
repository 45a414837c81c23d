/// <summary>
/// Carries a daily weapon gift's time and its maximum to the screen as a struct.
/// </summary>
public sealed class WeaponGiftDailyFrame_Control
{
    public struct Data
    {
        public int time;
        public int timeMax;
    }
}
