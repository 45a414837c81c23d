/// <summary>The clips that the templates of walkers and cars provide.</summary>
public static class MoverClips
{
    public const string Run = "car_run";
    public const string Stop = "car_stop";
    public const string RollOver = "car_fangun";
}
