/// <summary>What the shooter has been given so far. It takes input from <see cref="All_Done"/> on.</summary>
[Flags]
public enum Shoot_Res_Status
{
    None = 0,
    Arm_Loaded = 1,
    Bow_Loaded = 2,
    Crosshair_Loaded = 4,
    Arrow_Loaded = 8,
    AttendAnim = 16,
    All_Done = Arrow_Loaded | AttendAnim,
}

public static class Shoot_ResCls
{
    public static bool check(Shoot_Res_Status flags, Shoot_Res_Status totest) => (flags & totest) == totest;

    public static Shoot_Res_Status set(Shoot_Res_Status flags, Shoot_Res_Status totest) => flags | totest;

    public static Shoot_Res_Status clear(Shoot_Res_Status flags, Shoot_Res_Status clear) => flags & ~clear;
}
