namespace kalvo;

public sealed class AdManager : Component
{
    public static bool AdEnable { get; set; } = true;
}
