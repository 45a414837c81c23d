/*
 * Describes a ranking robot, with texts for its name, number and country and whole numbers for its
 * steps and times.
 */
namespace kalvo;

[Table(36)]
public sealed class RankRobotDefine
{
    public int id;
    public string robotName = "";
    public string robotSerNum = "";
    public string robotCountry = "";
    public int robotstep;
    public int stepCount;
    public int periodNum;
    public int baseTime;
}
