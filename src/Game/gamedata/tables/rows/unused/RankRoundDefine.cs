/*
 * Covers the rounds from roundMin to roundMax with six separate lists of time limits, so a seventh
 * list would need a new field.
 */
namespace kalvo;

[Table(37)]
public sealed class RankRoundDefine
{
    public int id;
    public int roundMin;
    public int roundMax;
    public List<int> rankTimeLimit1 = [];
    public List<int> rankTimeLimit2 = [];
    public List<int> rankTimeLimit3 = [];
    public List<int> rankTimeLimit4 = [];
    public List<int> rankTimeLimit5 = [];
    public List<int> rankTimeLimit6 = [];
}
