/*
 * Links a trigger, with its parameters as texts, to a group of guides.
 */
namespace kalvo;

[Table(23)]
public sealed class GuideEventDefine
{
    public int ID;
    public int TrigerType;
    public List<string> TrigerParam = [];
    public List<int> GuideGroup = [];
}
