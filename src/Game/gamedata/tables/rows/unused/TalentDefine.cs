/*
 * Describes a talent, its increase and the highest level it has.
 */
namespace kalvo;

[Table(48)]
public sealed class TalentDefine
{
    public int ID;
    public string talentName = "";
    public string talentInfo = "";
    public int talentType;
    public int increaseParam;
    public int maxLevel;
}
