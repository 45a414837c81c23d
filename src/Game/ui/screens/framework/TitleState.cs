/// <summary>The values of <see cref="DataCentre.titleState"/>: what the title bar's corner button does.</summary>
public static class TitleState
{
    public const int TopLevel = 0;
    public const int Back = 1;
    public const int Options = 2;
}
