namespace kalvo;

/// <summary>A target's side, and whether its death loses the level.</summary>
[Table(46)]
public sealed class SoilderTypeDataDefine
{
    public int ID;
    public int SoilderLanguage;
    public int CampType;
    public int DeathFail;
    public int DeathFailReson;
    public int HideHp;
    public int ShowUIHp;
}
