/*
 * Describes one reward by type, count and weight, with a name and icon.
 */
namespace kalvo;

[Table(38)]
public sealed class RewardDatasDefine
{
    public int ID;
    public int RewardID;
    public string Name = "";
    public int RewardType;
    public int RewardCount;
    public string RewardIcon = "";
    public int RewardWeights;
}
