/*
 * Groups levels under a dungeon type, with gun and equipment awards as texts and the others as
 * numbers.
 */
namespace kalvo;

[Table(15)]
public sealed class DungonKindsDefine
{
    public int ID;
    public int dungonType;
    public int bossBox;
    public List<int> dungonLevels = [];
    public List<string> gunAwards = [];
    public List<string> equipAwards = [];
    public int talentAward;
    public int fixedGoldAward;
}
