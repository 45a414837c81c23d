/*
 * Holds one text per sound, each empty until set. The fill sounds are split: Fill1 and Fill2
 * follow the shell, while Fill3 to Fill5 come last.
 */
namespace kalvo;

/// <summary>The sounds of the weapon with the same id.</summary>
[Table(24)]
public sealed class GunAudioTypeDefine
{
    public int ID;
    public string Fire = "";
    public string Reload1 = "";
    public string Reload2 = "";
    public string Shell = "";
    public string Fill1 = "";
    public string Fill2 = "";
    public string Ready = "";
    public string Relax = "";
    public string switchover = "";
    public string Show1 = "";
    public string Show2 = "";
    public string Fill3 = "";
    public string Fill4 = "";
    public string Fill5 = "";
}
