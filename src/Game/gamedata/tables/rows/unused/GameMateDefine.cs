/*
 * Describes a mate: its order, its skill with a numeric result, its equipment, and the texts that
 * name its icon and resource.
 */
namespace kalvo;

[Table(21)]
public sealed class GameMateDefine
{
    public int ID;
    public string name = "";
    public int orderNum;
    public int mateSkillType;
    public float skillResult;
    public string iconName = "";
    public List<int> equipments = [];
    public string skillDescription = "";
    public string resourceName = "";
}
