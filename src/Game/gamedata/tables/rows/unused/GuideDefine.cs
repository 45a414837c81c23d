/*
 * Describes one guide step; NextGuideID links steps into a chain, so their order does not depend
 * on row order.
 */
namespace kalvo;

[Table(22)]
public sealed class GuideDefine
{
    public int ID;
    public int GuideType;
    public int Tips;
    public int IconType;
    public int IconDir;
    public List<int> IconPos = [];
    public int FocusAreaType;
    public string ButtonName = "";
    public int NextGuideID;
}
