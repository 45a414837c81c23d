/// <summary>Where the guide arrow stands by the widget that it points at.</summary>
public static class GuideArrowSide
{
    public const int Above = 0;
    public const int Right = 2;
    public const int Left = 6;
}
