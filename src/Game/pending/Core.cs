/// <summary>
/// Publishes one shared hardware probe through Core.hardware, and its performance reads as HighEnd
/// on each call.
/// </summary>
public enum End_Device { LowEnd, MiddleLowEnd, MiddleHighEnd, HighEnd }

public sealed class DetectHardware
{
    public End_Device performance => End_Device.HighEnd;
}

namespace KxCore
{
    public static class Core
    {
        public static DetectHardware? hardware { get; } = new();
    }
}
