/*
 * Spreads one state's exits over text columns, one per next state. They are text because a column
 * holds either a number of seconds or a clip name, so a reader has to tell the two apart before
 * parsing. A column that is not set stays an empty string.
 */
namespace kalvo;

/// <summary>How a crowd figure leaves one state: a cross-fade in seconds, or a "_cross" clip, per next state.</summary>
[Table(3)]
public sealed class AnimMopActionCrossDefine
{
    public int ID;
    public string AnimFile = "";
    public string AnimName = "";
    public string Walk1 = "";
    public string Walk2 = "";
    public string Walk3 = "";
    public string Run1 = "";
    public string Run2 = "";
    public string Run3 = "";
    public string Idle = "";
    public string Attack = "";
    public string Aim = "";
    public string Reload = "";
    public string Death = "";
    public string CrouchWalk = "";
    public string CrouchIdle = "";
    public string CrouchAim = "";
    public string CrouchAttack = "";
    public string CrouchReload = "";
    public string CrouchDeath = "";
    public string Talk1 = "";
    public string Talk2 = "";
    public string Look = "";
    public string Scare = "";
    public string Death1 = "";
    public string Death2 = "";
}
