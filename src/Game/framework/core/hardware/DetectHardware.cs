/// <summary>Rates the machine into a performance tier, which is also the index of a quality level.</summary>
public sealed class DetectHardware
{
    private const int NewestUnfitApiLevel = 20;
    private const float HighEndMeshScore = 100f;

    public DetectHardware()
    {
        SystemFacts system = App.System;
        AllowedModify = !IsLowEnd(system);
        if (AllowedModify)
            performance = IsHighEnd(system) ? End_Device.HighEnd : End_Device.MiddleLowEnd;
    }

    public enum End_Device { LowEnd, MiddleLowEnd, MiddleHighEnd, HighEnd }

    /// <summary>Whether the benchmark and the device table may still change the tier.</summary>
    public bool AllowedModify { get; private set; }

    public End_Device performance { get; set; }

    public void ModifyPerformance_mesh(float meshScore)
    {
        if (meshScore > HighEndMeshScore && AllowedModify)
            (performance, AllowedModify) = (End_Device.HighEnd, false);
    }

    public void ModifyPerformance_net(int mType) => performance = (End_Device)mType;

    /// <summary>A quality level from 0 to 3 that replaces the one of the tier, so that tools can draw any level on any machine.</summary>
    public const string QualitySetting = "QUALITY";

    public void SettingByPerformance()
    {
        Screen.Quality = (int)(Enum.IsDefined(performance) ? performance : End_Device.MiddleLowEnd);
        if (App.Setting(QualitySetting) is { } chosen)
        {
            if (Numbers.TryParseInt(chosen, out int level) && level is >= 0 and <= Screen.HighestQuality)
                Screen.Quality = level;
            else
                Log.Warning($"The quality level '{chosen}' is not one from 0 to {Screen.HighestQuality}; the machine's own holds.");
        }
    }

    private static bool IsLowEnd(SystemFacts system) => system.GraphicsInterface.StartsWith("OpenGL ES 2", StringComparison.Ordinal)
        || ApiLevel(system.OperatingSystem) <= NewestUnfitApiLevel
        || system is { GraphicsMemoryMegabytes: < 1000 } or { MemoryMegabytes: < 2000 } or { ProcessorMegahertz: < 1000 };

    private static bool IsHighEnd(SystemFacts system) =>
        system is { ProcessorMegahertz: > 2500, MemoryMegabytes: > 6000, GraphicsMemoryMegabytes: > 2000 };

    /// <summary>A phone's system text holds "API-29"; null for a text without a hyphen.</summary>
    private static int? ApiLevel(string operatingSystem)
    {
        if (operatingSystem.Split('-', count: 2) is not [_, var rest])
            return null;
        return Numbers.TryParseInt(rest[..Math.Min(rest.Length, 3)], out int level) ? level : 0;
    }
}
