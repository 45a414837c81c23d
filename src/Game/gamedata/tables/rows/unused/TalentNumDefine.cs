/*
 * Gives a draw range, its point cost and rates as texts.
 */
namespace kalvo;

[Table(49)]
public sealed class TalentNumDefine
{
    public int ID;
    public int drawMinCount;
    public int drawMaxCount;
    public int costPoint;
    public List<string> skillRates = [];
}
